/*
 * Lies still after spawning until DisplayPickup lifts it and starts its flight. OnStep then moves
 * and shrinks it, and returns it to the pool when the flight time is up.
 */
namespace GameEngine.Drop;

/// <summary>The object model's coin, which flies to the player. The piles that lie in a level are another class.</summary>
public sealed class Gold : Component, IReusable
{
    public const string Pool = "Gold";

    private const float FlyingHeight = 3;
    private const float FlightSeconds = 0.5f;

    private static readonly Vector3 endScale = new(0.1f);

    private SceneObject theMainPlayerTr = null!;
    private bool fly;
    private float speed;
    private float scaleDelta;

    public void OnSpawn(object? args)
    {
        // A pooled coin still has this set from its last flight, and would otherwise set off at
        // once.
        fly = false;
        AudioMgr.Instance.PlayAudio("SFX_Loot_GoldFall", Owner.Position);
    }

    public void OnUnSpawn() => Owner.Active = false;

    public void UnSpawn() => PoolBase.Instance.SubUnSpawn(Pool, Owner);

    public void DisplayPickup(SceneObject mainPlayerTr)
    {
        theMainPlayerTr = mainPlayerTr;
        Owner.TweenLocalHeight(FlyingHeight, 0.2f);
        // The speed is measured after the wait, from where both then stand: a distance of 10 over
        // 0.5 seconds gives 20 a second.
        RunAfter(
            0.1f,
            () =>
                (fly, scaleDelta, speed) = (
                    true,
                    0,
                    Vector3.Distance(Owner.Position, mainPlayerTr.Position) / FlightSeconds
                )
        );
    }

    protected override void OnStep()
    {
        if (!fly)
            return;
        Owner.Position = Owner.Position.Toward(
            theMainPlayerTr.Position with
            {
                Y = FlyingHeight,
            },
            speed * Clock.StepLength
        );
        // Grows from 0 to 1 during the flight, and so serves both as the shrinking factor and as
        // the clock that ends it, wherever the coin then is.
        scaleDelta += Clock.StepLength / FlightSeconds;
        Owner.LocalScale = Vector3.Lerp(Owner.LocalScale, endScale, MathF.Min(scaleDelta, 1));
        if (scaleDelta >= 1)
            UnSpawn();
    }
}
