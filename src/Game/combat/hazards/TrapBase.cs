/*
 * Turns a contact into a single snap of the trap. OnContactBegan passes players and enemies to
 * Hazard.DoDamageBoom, which ignores devices without authority and a trap that has already gone
 * off. GoOff then shuts the trap and hurts all within Radius, and OnSpawn opens it again for
 * reuse.
 */
namespace GameEngine.Base;

/// <summary>A floor trap. It snaps shut on whoever steps in, and lames everyone beside it.</summary>
public sealed class TrapBase : Hazard, IContactListener
{
    public const float Radius = 1.5f;
    public const string ClosedFlag = "Close";

    private const int EnemyDamage = 10;

    public int netTrapID;

    private Shape ScTrigger = null!;

    public required AnimationMachine trapAni { get; init; }

    public static void NetSendDoDamageBoom(int netTrapID) =>
        JwEventCenter.Instance.SendEvent(Define.net_SurTrapBoom, netTrapID);

    public override void OnSpawn(object? args)
    {
        base.OnSpawn(args);
        trapAni.SetFlag(ClosedFlag, false);
        ScTrigger.Enabled = true;
    }

    public void OnContactBegan(Shape other)
    {
        if (other.Owner.Tag is Consts.T_Player or Consts.T_Enemy)
            DoDamageBoom();
    }

    protected override void OnCreated() => ScTrigger = Owner.Require<Shape>();

    protected override void Announce() => NetSendDoDamageBoom(netTrapID);

    protected override void AnnounceGone() => JwEventCenter.Instance.SendEvent(Define.net_SurTrapGone, netTrapID);

    protected override void GoOff()
    {
        ScTrigger.Enabled = false;
        trapAni.SetFlag(ClosedFlag, true);
        // The harm goes by distance from the trap, not by who touched it, so a second victim 1
        // unit away is caught too.
        HurtAllWithin(Radius, EnemyDamage, AttackKind.Laming);
    }

    protected override void Hurt(RoleBase role) =>
        role.DoDamage(World.Dice.Range(5, 11), "Trap", HitLook.Blast, AttackKind.Laming, DamageCause.Hazard);
}
