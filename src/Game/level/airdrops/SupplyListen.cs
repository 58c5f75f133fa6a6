/// <summary>Calls every idle enemy in earshot to a crate when a player first comes near it.</summary>
public sealed class SupplyListen : Component, IContactListener
{
    private const float Earshot = 150;

    private bool isHowlEnemy;

    public required Shape spCollider { get; init; }

    public void Show() => (isHowlEnemy, spCollider.Enabled) = (false, true);

    public void OnContactBegan(Shape other)
    {
        if (other.Owner.Tag != Consts.T_Player || isHowlEnemy)
            return;
        (isHowlEnemy, spCollider.Enabled) = (true, false);

        List<Shape> inEarshot = [];
        World.Physics.OverlapSphere(Owner.Position, Earshot, LayerSet.Of(Layers.Enemy), inEarshot);
        foreach (Shape shape in inEarshot)
            shape.Owner.Get<AI_EnemyAbs>()?.ListenToPlayer(Owner);
    }
}
