// What a weapon shows while it is held or armed: a sight, a charge or a flame. Of these, teammates see only the flame.
public sealed partial class ShotUI
{
    private const string Flamethrower = "Flamethrower";
    private const string PoolSuffix = "PrewarmEffect";
    private const int PrewarmOnRole = 2;

    /// <summary>
    /// The teammates' flames by player, each kept from its start event until its stop event. The
    /// local role's own effect is in prewarmEffect.
    /// </summary>
    private readonly Dictionary<NetworkId, SceneObject> NetFlamethrowerDic = [];

    /// <summary>Forgotten as soon as it is withdrawn: from then on its pool may hand it to someone else.</summary>
    private SceneObject? prewarmEffect;

    private bool HasPrewarm => weapon.staticInfo.isPrewarm > 0;
    private bool IsFlamethrower => weapon.staticInfo.name == Flamethrower;

    public void NetSendFlamethrower(bool active)
    {
        if (IsInMatch && IsFlamethrower)
            Bus.SendEvent(Define.net_RoleSendFlameEffect, active, role._netId);
    }

    private static SceneObject? SpawnPrewarm(string weaponName, SceneObject parent)
    {
        if (PoolBase.Instance.GetPool(weaponName + PoolSuffix)?.Spawn(null, null) is not { } effect)
            return null;
        effect.SetParent(parent, keepWorldPose: false);
        (effect.LocalPosition, effect.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        effect.Require<IshowPrewarmEffect>().OnShow();
        return effect;
    }

    private static void PutOut(SceneObject flame)
    {
        // A flame that no longer exists, or that is already marked isRecly, is left alone, so it
        // is not sent back twice.
        if (flame.Exists() && flame.Require<FlamethrowerController>() is { isRecly: false } burning)
            burning.ComeBack();
    }

    private void ShowPrewarm(bool shown)
    {
        // Only a change gets past here, which lets KeepFiring call this on every step. If a spawn
        // yields nothing the field stays null, and the next call to show tries again.
        if (!HasPrewarm || shown == (prewarmEffect is not null))
            return;
        NetSendFlamethrower(shown);
        if (prewarmEffect is null)
        {
            // An automatic weapon's effect hangs on the role whatever its isPrewarm; another
            // weapon's does so only at 2, and otherwise hangs on the weapon.
            bool onRole = IsAutomatic || weapon.staticInfo.isPrewarm == PrewarmOnRole;
            prewarmEffect = SpawnPrewarm(weapon.staticInfo.name, onRole ? role.Owner : weapon.Owner);
            return;
        }

        // A flame goes back through its controller, other effects straight to the pool named after
        // the weapon in hand. The effect must therefore be withdrawn before InitUI replaces the
        // weapon.
        if (IsFlamethrower)
            PutOut(prewarmEffect);
        else
            PoolBase.Instance.SubUnSpawn(weapon.staticInfo.name + PoolSuffix, prewarmEffect);
        prewarmEffect = null;
    }

    private void eh_InstFlamethrowerPrewarmEffect(bool active, NetworkId player)
    {
        if (!active)
        {
            if (NetFlamethrowerDic.Remove(player, out SceneObject? flame))
                PutOut(flame);
        }
        else if (!NetFlamethrowerDic.ContainsKey(player) && RoleOf(player) is { } teammate)
        {
            // A repeated start event is ignored while the player has an entry. One is stored only
            // if a flame was spawned, so a later event can still succeed.
            if (SpawnPrewarm(Flamethrower, teammate) is { } flame)
                NetFlamethrowerDic[player] = flame;
        }
    }
}
