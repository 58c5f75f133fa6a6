namespace SmallHours.Engine.Tweens;

/// <summary>Swings an object to and fro, ever less. It only adds and takes back, so others may move it meanwhile.</summary>
internal sealed class ShakeMotion : Motion
{
    private const int SwingsPerSecond = 10;
    private const int FewestSwings = 2;

    private readonly List<Vector3> turningPoints = [];
    private Vector3 added;

    public void Aim(float seconds, float strength, Dice dice)
    {
        int swings = Math.Max(FewestSwings, (int)(seconds * SwingsPerSecond));
        turningPoints.Clear();
        turningPoints.Add(Vector3.Zero);
        for (int i = 0; i < swings - 1; i++)
        {
            // Any direction within a right angle of straight back.
            Vector3 direction = new Vector3(dice.Spread(1), dice.Spread(1), dice.Spread(1)).Normalised();
            if (Vector3.Dot(direction, turningPoints[^1]) > 0)
                direction = -direction;
            turningPoints.Add(direction * strength * (1 - (float)i / swings));
        }
        turningPoints.Add(Vector3.Zero);
    }

    protected override void Show(float amount)
    {
        float along = Math.Clamp(amount, 0, 1) * (turningPoints.Count - 1);
        int swing = Math.Min((int)along, turningPoints.Count - 2);
        Displace(Vector3.Lerp(turningPoints[swing], turningPoints[swing + 1], Easing.OutQuad.At(along - swing)));
    }

    protected override void Release() => Displace(Vector3.Zero);

    private void Displace(Vector3 offset)
    {
        Anchor.LocalPosition += offset - added;
        added = offset;
    }
}
