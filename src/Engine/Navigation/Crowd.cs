namespace SmallHours.Engine.Navigation;

/// <summary>Where every walker stood as the step began, hashed by place, so that each can keep clear of the rest.</summary>
internal sealed class Crowd
{
    private const float CellSize = 2;

    // The table wraps round: bodies this many cells apart share a slot, and are told apart by their distance.
    private const int Side = 128;

    // Bodies begin to give way a little before they touch.
    private const float Elbowroom = 1.2f;

    // The share of an overlap that each body undoes in one step.
    private const float Springiness = 0.2f;

    // How much of the pace lost to a body in the way goes into stepping round it.
    private const float Sidestep = 0.7f;

    // With bodies to both sides, half the walkers try the left and half the right, so a crowd closes round its goal.
    private const float Handedness = 0.9f;

    // Indices count from 1 here, so that 0 ends a chain.
    private readonly int[] firstInSlot = new int[Side * Side];
    private Body[] bodies = new Body[256];
    private int count;
    private float largestRadius;

    /// <summary>Hot.</summary>
    public void Gather(List<Walker> walkers)
    {
        foreach (ref Body body in bodies.AsSpan(0, count))
            firstInSlot[body.Slot] = 0;
        (count, largestRadius) = (walkers.Count, 0);
        if (bodies.Length < count)
            bodies = new Body[2 * count];

        for (int i = 0; i < count; i++)
        {
            var (position, radius) = (walkers[i].Owner.Position.OnMap(), walkers[i].Radius);
            int slot = Slot(Cell(position.X), Cell(position.Y));
            bodies[i] = new(position, radius, slot, firstInSlot[slot]);
            firstInSlot[slot] = i + 1;
            largestRadius = float.MaxNative(largestRadius, radius);
        }
    }

    public Vector2 PositionOf(int index) => bodies[index].Position;

    /// <summary>The move that a walker makes among its neighbours, for a stride it would make alone. Hot.</summary>
    public Vector2 Jostle(int index, Vector2 heading, float stride)
    {
        var (position, radius, _, _) = bodies[index];
        float range = (radius + largestRadius) * Elbowroom;
        var (firstColumn, lastColumn) = (Cell(position.X - range), Cell(position.X + range));
        var left = new Vector2(-heading.Y, heading.X);
        var (push, hindrance, swerve) = (Vector2.Zero, 0f, 0f);

        for (int row = Cell(position.Y - range), lastRow = Cell(position.Y + range); row <= lastRow; row++)
        for (int column = firstColumn; column <= lastColumn; column++)
        for (int other = firstInSlot[Slot(column, row)] - 1; other >= 0; other = bodies[other].NextInSlot - 1)
        {
            Vector2 offset = position - bodies[other].Position;
            float touching = radius + bodies[other].Radius;
            float noticing = touching * Elbowroom;
            if (offset.LengthSquared() >= noticing * noticing || other == index)
                continue;

            float distance = offset.Length();
            Vector2 away = distance > 1e-4f ? offset / distance : Scatter(index);
            if (distance < touching)
                push += away * (touching - distance);

            float closeness = (noticing - distance) / (noticing - touching);
            float inTheWay = float.MinNative(-Vector2.Dot(away, heading) * closeness, 1);
            if (inTheWay <= 0)
                continue;
            hindrance = float.MaxNative(hindrance, inTheWay);
            swerve += float.CopySign(inTheWay, Vector2.Dot(away, left));
        }

        swerve += index % 2 == 0 ? Handedness * hindrance : -Handedness * hindrance;
        Vector2 walk = heading * (1 - hindrance) + left * (Math.Clamp(swerve, -hindrance, hindrance) * Sidestep);
        return walk * stride + push * Springiness;
    }

    // Walkers are often spawned on the very same spot. The golden angle sends each of them off its own way.
    private static Vector2 Scatter(int index) => new(MathF.Cos(index * 2.4f), MathF.Sin(index * 2.4f));

    private static int Cell(float coordinate) => float.ConvertToIntegerNative<int>(MathF.Floor(coordinate / CellSize));

    private static int Slot(int column, int row) => (row & (Side - 1)) * Side + (column & (Side - 1));

    private readonly record struct Body(Vector2 Position, float Radius, int Slot, int NextInSlot);
}
