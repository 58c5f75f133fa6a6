/// <summary>A development aid: walks a bare body round a map with a stick, with no role or level behind it.</summary>
public sealed class PlayerControllerTest : Component
{
    private const float DeadZone = 0.2f;
    private const float TurnRate = 6.5f;
    private const float Speed = 10;

    public required Stick stick { get; init; }

    protected override void OnStep()
    {
        if (MathF.Abs(stick.Axes.X) <= DeadZone && MathF.Abs(stick.Axes.Y) <= DeadZone)
            return;
        Vector3 heading = stick.Axes.AtHeight(0).Normalised();
        Owner.Rotation = Quaternion.Lerp(Owner.Rotation, Rotations.Look(heading), Clock.StepLength * TurnRate);
        Owner.Require<CharacterMover>().Move(heading * Speed);
    }
}
