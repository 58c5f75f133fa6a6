// The clips: each weapon keeps its own, a change of weapon fills none, and a reload fills one from what is left of the
// weapon's ammunition, in the time that the weapon takes to reload.
public sealed partial class GuestTrust
{
    private readonly Allowance changes = new(Now);
    private readonly Allowance reloadPresses = new(Now);
    private readonly Dictionary<string, float> reloadSeconds = [];
    private int refillsSeen;

    // A reload that a run or a throw broke off is asked for again when the weapon is drawn: that costs nothing, but
    // no hand presses it faster than this.
    private const double ReloadPressesPerSecond = 5;
    private const double MostReloadPresses = 10;

    /// <summary>The rule of <c>CmdChangeWeapon</c>: a weapon that the copy carries, no faster than its role's switch
    /// allows.</summary>
    /// <remarks>A change fills no clip: each weapon keeps what is left in its own. One to the weapon in hand is passed on
    /// to show, and changes nothing.</remarks>
    public bool MayChangeWeapon(string weaponName)
    {
        if (Copy is not { currectWeapon: { } weapon } role)
            return false;
        if (!role.weaponDic.TryGetValue(weaponName, out WeaponBase? taken))
            return Refuse(Breach.WeaponChange, "it carries no such weapon");
        // Changes held up behind a lost datagram arrive together, as shots do.
        float wait = ChangeWeaponUI.SwitchSecondsOf(player.roleName);
        if (!changes.TryTake(Read, 1 / wait, 1 + Lag.HeldBackSeconds / wait))
            return Refuse(Breach.WeaponChange, "faster than weapons are changed");
        shots.Change(Read, FactsOf(role, weapon), Facts(role, taken));
        return true;
    }

    /// <summary>
    /// The rule of <c>CmdStartReload</c>. A reload that the clip needs and the ammunition allows fills the clip once its
    /// time has passed, as it will on the guest; one that it does not need fills nothing, and is passed on to show.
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
        if (!reloadPresses.TryTake(Read, ReloadPressesPerSecond, MostReloadPresses))
            return Refuse(Breach.Reload, "faster than a hand reloads");
        shots.Reload(Read, FactsOf(role, weapon));
        return true;
    }

    /// <summary>What the count needs of a weapon in hand, once the refills that the copy has had are counted. Hot.</summary>
    /// <remarks>
    /// Each refill is counted as of when the copy had it, which is when its word went out, and not when the guest next
    /// sent something: a guest that waited to fire would have its old clip on top of the new for as long. Each refill
    /// since the last message is counted, as each gives a clip to a guest that has not heard of it; those before the
    /// last as of the last, which gives them longer to be heard of. A copy made anew, with its weapons full, is a refill.
    /// </remarks>
    private WeaponFacts FactsOf(RoleBase role, WeaponBase weapon)
    {
        if (role.AmmoRefills != refillsSeen)
        {
            int refills = role.AmmoRefills > refillsSeen ? role.AmmoRefills - refillsSeen : 1;
            double at = double.IsFinite(role.AmmoRefilledAt) ? role.AmmoRefilledAt : Read.Now;
            refillsSeen = role.AmmoRefills;
            for (int refill = 0; refill < refills; refill++)
            {
                foreach (WeaponBase carried in role.weaponDic.Values)
                    shots.Refill(at, Facts(role, carried));
            }
        }
        return Facts(role, weapon);
    }

    private WeaponFacts Facts(RoleBase role, WeaponBase weapon)
    {
        string name = weapon.staticInfo.name;
        if (!reloadSeconds.TryGetValue(name, out float seconds))
            reloadSeconds[name] = seconds = WeaponFacts.ReloadSecondsOf(role, weapon);
        return WeaponFacts.Of(weapon, seconds);
    }
}
