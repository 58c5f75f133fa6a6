/// <summary>Spins its object about its own axes, from a while after each activation.</summary>
public sealed class YRotate : Component
{
    private Quaternion startrotation;
    private bool isRotate;

    // Degrees a second, before they are multiplied by the speed.
    public float RotationSpeedX { get; init; }
    public float RotationSpeedY { get; init; }
    public float RotationSpeedZ { get; init; }
    public float speed { get; init; } = 10;

    public float delayTime { get; init; }

    /// <summary>How long it spins, unless it loops.</summary>
    public float lifeTime { get; init; }
    public bool isLoop { get; init; }

    protected override void OnEnabled()
    {
        (isRotate, startrotation) = (false, Owner.Rotation);
        Run(Spin());
    }

    protected override void OnStep()
    {
        float share = Clock.StepLength * speed;
        if (isRotate)
            Owner.Turn(RotationSpeedX * share, RotationSpeedY * share, RotationSpeedZ * share);
    }

    protected override void OnDisabled()
    {
        StopSequences();
        Owner.Rotation = startrotation;
    }

    private IEnumerable<Wait> Spin()
    {
        yield return Wait.Seconds(delayTime);
        isRotate = true;
        if (isLoop)
            yield break;
        yield return Wait.Seconds(lifeTime);
        isRotate = false;
    }
}
