/// <summary>A stand that can turn slowly by itself.</summary>
public sealed class ObjectRotate : Component
{
    private const float DegreesPerSecond = -15;
    private const float SecondsTurningBack = 0.5f;

    private bool isRotate;
    private Vector3 startAngle;

    public void OpenRotate() => isRotate = true;

    public void CloseRotate() => isRotate = false;

    /// <summary>
    /// The tween leaves isRotate as it is, so callers that want the stand to come to rest call
    /// CloseRotate first.
    /// </summary>
    public void RestStartAngle() => Owner.TweenRotation(Rotations.Euler(startAngle), SecondsTurningBack);

    protected override void OnCreated() => startAngle = Owner.Euler;

    protected override void OnFrame()
    {
        // Scaled by frame time: 0.02 seconds turn it -0.3 degrees, a full turn takes 24.
        if (isRotate)
            Owner.Turn(0, DegreesPerSecond * World.Clock.FrameDelta, 0);
    }
}
