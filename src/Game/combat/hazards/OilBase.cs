/*
 * Supplies what is special to the barrel, while Hazard decides when it goes off and when it is
 * cleared. OnCreated fetches the shape and obstacle, which OnSpawn switches on and GoOff switches
 * off. DoDamageBoom announces the blast by netOilID when this device is the server, then GoOff
 * hurts everyone within Radius.
 */
namespace GameEngine.Base;

/// <summary>An oil barrel, which any weapon sets off. Its blast does not set off other barrels.</summary>
public sealed class OilBase : Hazard
{
    public const float Radius = 7;

    private const int EnemyDamage = 800;

    public int netOilID;

    private Shape cc = null!;
    private Obstacle nmo = null!;

    public static void NetSendDoDamageBoom(int netOilID) =>
        JwEventCenter.Instance.SendEvent(Define.net_SurOilBoom, netOilID);

    public override void OnSpawn(object? args)
    {
        base.OnSpawn(args);
        // The last blast left both disabled, so a barrel that comes back from its pool would
        // otherwise stay without them.
        cc.Enabled = nmo.Enabled = true;
    }

    protected override void OnCreated() => (cc, nmo) = (Owner.Require<Shape>(), Owner.Require<Obstacle>());

    protected override void Announce() => NetSendDoDamageBoom(netOilID);

    protected override void AnnounceGone() => JwEventCenter.Instance.SendEvent(Define.net_SurOilGone, netOilID);

    protected override void GoOff()
    {
        RecorderCenter.Instance.IncreaseInt(Consts.S_OilBoomTimes);
        JwEventCenter.Instance.SendEvent(Define.EvtId_ShakeCamera_0f_1f, 0.1f, 2f, Owner.Position);
        JwEventCenter.Instance.SendEvent(Define.EvtId_OnTaskComplete_0s, "Oil");
        HurtAllWithin(Radius, EnemyDamage, AttackKind.Plain);
        cc.Enabled = nmo.Enabled = false;
    }

    /// <summary>
    /// Called once for each player shape that the blast catches.
    /// </summary>
    protected override void Hurt(RoleBase role)
    {
        if (role.roleArgs.Name != RoleIds.BlastProof)
            role.DoDamage(World.Dice.Range(20, 51), "Oil", HitLook.Blast, AttackKind.Dizzying, DamageCause.Hazard);
    }
}
