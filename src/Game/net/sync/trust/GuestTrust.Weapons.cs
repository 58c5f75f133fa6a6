// The clips: each weapon keeps its own, a change of weapon fills none, and a reload fills one from what is left of the
// weapon's ammunition, in the time that the weapon takes to reload.
public sealed partial class GuestTrust
{
    // The copy does not count its shots, so the host counts them here for each weapon that the guest carries.
    private readonly Dictionary<string, Magazine> magazines = [];
    private readonly Allowance changes = new(Now);
    private readonly Allowance reloadPresses = new(Now);
    private int refillsSeen;

    // Changes and reloads held up behind a lost datagram arrive together, as shots do.
    private const double MostChanges = 1 + BurstSeconds / ChangeWeaponUI.QuickSwitchSeconds;

    // A reload that a run or a throw broke off is asked for again when the weapon is drawn: that costs nothing, but
    // no hand presses it faster than this.
    private const double ReloadPressesPerSecond = 5;
    private const double MostReloadPresses = 10;

    // The shortest reload that the host believes, whatever the animation says.
    private const float ShortestReload = 0.5f;

    /// <summary>The rule of <c>CmdChangeWeapon</c>: a weapon that the copy carries, no faster than the control allows.</summary>
    /// <remarks>A change fills no clip: each weapon keeps what is left in its own.</remarks>
    public bool MayChangeWeapon(string weaponName)
    {
        if (Copy is not { } role)
            return false;
        if (!role.weaponDic.ContainsKey(weaponName))
            return Refuse(Breach.WeaponChange, "it carries no such weapon");
        if (!changes.TryTake(Now, 1 / ChangeWeaponUI.QuickSwitchSeconds, MostChanges))
            return Refuse(Breach.WeaponChange, "faster than weapons are changed");

        // A change breaks a reload off, and the other weapon fires at once.
        shotPace.ForgiveDebt();
        return true;
    }

    /// <summary>
    /// The rule of <c>CmdStartReload</c>. A reload that the clip needs and the ammunition allows fills the clip, as it
    /// will on the guest; one that it does not need fills nothing, and is passed on to show. A reload that fills takes
    /// the weapon's reload time from its shots, so that what is fired meanwhile is refused, give or take what a hiccup
    /// held up.
    /// </summary>
    /// <param name="delay">Made good: the pause before the reload begins.</param>
    public bool MayReload(ref float delay)
    {
        if (Copy is not { currectWeapon: { } weapon } role)
            return false;
        if (!float.IsFinite(delay) || delay is < 0 or > RoleBase.PauseBeforeReload)
        {
            Offend(Breach.Reload, "its pause is not a weapon's");
            delay = float.IsFinite(delay) ? Math.Clamp(delay, 0, RoleBase.PauseBeforeReload) : 0;
        }
        if (!reloadPresses.TryTake(Now, ReloadPressesPerSecond, MostReloadPresses))
            return Refuse(Breach.Reload, "faster than a hand reloads");

        Magazine magazine = MagazineOf(role, weapon);
        int loaded = Math.Min(Math.Min(magazine.Fired, weapon.MaxClip), magazine.Reserve);
        if (loaded <= 0)
            return true;
        // The reload's time is the weapon's, in which it fires nothing: it is owed to the pace of its shots, as so many
        // shots, and what comes before it is paid off is refused.
        float interval = ShotInterval(weapon);
        if (!shotPace.TryTake(Now, 1 / interval, MostBunchedShots(interval), magazine.ReloadSeconds / interval))
            return Refuse(Breach.Reload, "faster than its weapon reloads");
        magazine.Reserve -= loaded;
        magazine.Fired = Math.Min(magazine.Fired, weapon.MaxClip) - loaded;
        return true;
    }

    /// <summary>The count of a weapon in hand, brought up to date with the refills that the copy has had. Hot.</summary>
    private Magazine MagazineOf(RoleBase role, WeaponBase weapon)
    {
        if (!magazines.TryGetValue(weapon.staticInfo.name, out Magazine? magazine))
            magazines[weapon.staticInfo.name] = magazine = new Magazine(weapon.MaxAmmo, ReloadSecondsOf(role, weapon));
        if (role.AmmoRefills != refillsSeen)
        {
            refillsSeen = role.AmmoRefills;
            foreach ((string name, WeaponBase carried) in role.weaponDic)
                if (magazines.TryGetValue(name, out Magazine? each))
                    each.Refill(carried.MaxClip, carried.MaxAmmo);
        }
        return magazine;
    }

    private static float ReloadSecondsOf(RoleBase role, WeaponBase weapon)
    {
        IReadOnlyList<GraphLayer> layers = role.myAnim.Graph.Layers;
        GraphState? reload =
            layers.Count > RoleAnimation.WeaponLayer
                ? layers[RoleAnimation.WeaponLayer].States.FirstOrDefault(state => state.Name == weapon.ReloadState)
                : null;
        return Math.Max(reload?.Clip.Length ?? 0, ShortestReload);
    }

    private sealed class Magazine(int reserve, float reloadSeconds)
    {
        /// <summary>Shots since the clip was last full. Below zero for what a refill gave besides a full clip.</summary>
        public int Fired;

        /// <summary>The ammunition beside the clip.</summary>
        public int Reserve = reserve;

        public float ReloadSeconds { get; } = reloadSeconds;

        /// <summary>
        /// Both weapons filled up, on the host first when the host saw the role pick up ammunition. The guest hears of
        /// it later, and meanwhile may still fire what was left in its clip and reload from what was left beside it:
        /// those come on top of the full clip and ammunition that follow.
        /// </summary>
        public void Refill(int clip, int ammunition)
        {
            Fired = Math.Max(Fired - clip, -clip);
            Reserve = Math.Min(Math.Max(Reserve, 0) + ammunition, 2 * ammunition);
        }
    }
}
