/// <summary>
/// A bolt of light that hurts the one enemy it meets, and stays where it stopped until its time is up.
/// </summary>
public sealed class LaserEffect : EffectBase, IContactListener
{
    private BoxShape boxCollide = null!;
    private float time;
    /// <summary>
    /// Cleared by a hit or by the end of the flight time, whichever comes first. OnStep does
    /// nothing after that.
    /// </summary>
    private bool isFly;

    public required SceneObject hitEffect { get; init; }
    public required float speed { get; init; }
    public required float flyTime { get; init; }

    public override void OnSpawn(object? args)
    {
        base.OnSpawn(args);
        time = 0;
        // The last flight left both off, so a reused bolt needs them back on before it can move or
        // hit.
        isFly = boxCollide.Enabled = true;
    }

    public override void OnUnSpawn() => hitEffect.Active = false;

    public void OnContactBegan(Shape other)
    {
        // Metal stops the bolt as well, though StopsShots does not count it.
        if (!other.StopsShots() && other.Tag != Consts.T_Metal)
            return;
        Owner.Position = boxCollide.PositionAtContact;
        // With the collider off no second contact can begin, which holds the bolt to one victim.
        isFly = boxCollide.Enabled = false;
        // The hit look is turned as the shooter stands at this moment, not as the bolt flew.
        hitEffect.Rotation = effectArgs.playerTransform.Rotation;
        hitEffect.Active = true;

        // Enemy and Barrel test different tags, so at most one of these two calls has any effect.
        other.Enemy()?.DoDamage(effectArgs.power, effectArgs.wallop, Owner, 0, 0, Rate(effectArgs.critRate), 0);
        other.Barrel()?.DoDamageBoom();
    }

    protected override void OnCreated() => boxCollide = Owner.Require<BoxShape>();

    protected override void OnStep()
    {
        if (!isFly || !DataCenter.Instance.m_GameArgs.isStart)
            return;
        time += Clock.StepLength;
        Owner.FlyOneStep(speed);
        // Reached only by a bolt that has met nothing, since a hit clears isFly; such a bolt goes
        // back to its pool at once.
        if (time <= flyTime)
            return;
        isFly = boxCollide.Enabled = false;
        ReturnToPool();
    }
}
