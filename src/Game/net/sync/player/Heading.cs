/// <summary>
/// A facing about the vertical axis as it travels: whole tenths of a degree, which pack into two bytes where a float
/// takes four, and fine enough to land within a hand's breadth at the far end of a rifle's reach.
/// </summary>
public static class Heading
{
    private const int StepsPerDegree = 10;
    private const int Steps = 360 * StepsPerDegree;

    public static int Pack(float yaw)
    {
        if (!float.IsFinite(yaw))
            return 0;
        int steps = (int)MathF.Round(yaw % 360 * StepsPerDegree);
        return (steps % Steps + Steps) % Steps;
    }

    public static bool IsValid(int heading) => heading is >= 0 and < Steps;

    public static float Unpack(int heading) => heading / (float)StepsPerDegree;
}
