namespace SmallHours.Engine.Physics;

/// <summary>
/// Slides movers along what is in their way and lets them fall. A mover is never pushed out of something that it
/// already overlaps, only kept from going deeper: so no crowd can squeeze it through a wall. Hot.
/// </summary>
internal sealed class CharacterMotor
{
    private const float Gravity = 20;
    private const float PitFloor = -30;
    private const float Skin = 1e-3f;
    private const int MostPasses = 4;
    private const int MostStrides = 64;

    private readonly List<Shape> obstacles = [];
    private readonly List<float> leastGaps = [];
    private readonly List<CharacterMover> falling = [];

    public void Move(CharacterMover mover, Vector3 travel)
    {
        Volume body = Column(mover);
        Vector3 start = body.Centre;
        Vector3 position = mover.Owner.Position;
        FindObstacles(mover, body, travel.Length());

        // Strides shorter than the radius cannot cross even the thinnest wall.
        int strides = Math.Clamp((int)MathF.Ceiling(2 * travel.Length() / body.Radius), 1, MostStrides);
        Vector3 stride = travel.Normalised() * Math.Min(travel.Length() / strides, body.Radius / 2);
        for (int i = 0; i < strides; i++)
            Stride(ref body, stride);

        Vector3 next = position + (body.Centre - start);
        bool meetsPitWall =
            position.Y < -mover.StepHeight && World.Physics.IsOverHole(position) && !World.Physics.IsOverHole(next);
        if (!meetsPitWall)
            mover.Owner.Position = next;

        if (mover.Owner.Position.Y != FloorUnder(mover) && !falling.Contains(mover))
        {
            mover.FallSpeed = 0;
            falling.Add(mover);
        }
    }

    public void Forget(Shape shape)
    {
        if (shape is CharacterMover mover)
            falling.Remove(mover);
        obstacles.Clear();
    }

    /// <summary>A fall, once begun, goes on whether or not the mover is still being walked.</summary>
    public void Step()
    {
        for (int i = falling.Count - 1; i >= 0; i--)
        {
            CharacterMover mover = falling[i];
            mover.FallSpeed += Gravity * Clock.StepLength;
            float floor = FloorUnder(mover);
            Vector3 position = mover.Owner.Position;
            position.Y = Math.Max(floor, position.Y - mover.FallSpeed * Clock.StepLength);
            mover.Owner.Position = position;
            if (position.Y == floor)
                falling.RemoveAt(i);
        }
    }

    // Navigation knows nothing of height: a walker knocked into a hole would go on hunting from under the ground.
    private static float FloorUnder(CharacterMover mover) =>
        World.Physics.IsOverHole(mover.Owner.Position) && mover.Owner.Get<Walker>() is null ? PitFloor : 0;

    /// <summary>The mover with its spine drawn out from step height to head, so that it is as wide at a low wall.</summary>
    private static Volume Column(CharacterMover mover)
    {
        Volume body = mover.Measure();
        body.Centre.Y += mover.StepHeight / 2;
        body.Half.Y = Math.Max(body.Half.Y + body.Radius - mover.StepHeight / 2, 0);
        return body;
    }

    private void FindObstacles(CharacterMover mover, in Volume body, float distance)
    {
        var reach = new Vector3(body.Radius + distance, Math.Max(body.Half.Y - Skin, 0), body.Radius + distance);
        var around = new Bounds(body.Centre - reach, body.Centre + reach);
        World.Physics.Shapes.Gather(around, World.Physics.LayersMetBy(mover), ShapeKinds.Solids, obstacles);
        for (int i = obstacles.Count - 1; i >= 0; i--)
        {
            if (obstacles[i].Owner.IsAtOrBelow(mover.Owner))
                obstacles.RemoveAt(i);
        }
    }

    /// <summary>Takes one stride as far as there is room for it, or none where it is wedged.</summary>
    private void Stride(ref Volume body, Vector3 stride)
    {
        leastGaps.Clear();
        foreach (Shape obstacle in obstacles)
            leastGaps.Add(Math.Min(Gaps.Between(body, obstacle.Volume, out _), 0));

        Volume tried = body;
        tried.Centre += stride;
        for (int pass = 0; pass < MostPasses; pass++)
        {
            if (!GiveWay(ref tried))
            {
                body = tried;
                return;
            }
        }
    }

    /// <summary>Backs off from the obstacle that it has run deepest into; false if there is none.</summary>
    private bool GiveWay(ref Volume body)
    {
        // Deepest first, or the seam between two pieces of a straight wall would catch like a corner.
        (float depth, Vector3 away) deepest = default;
        for (int i = 0; i < obstacles.Count; i++)
        {
            float depth = leastGaps[i] - Gaps.Between(body, obstacles[i].Volume, out Vector3 away);
            if (depth > deepest.depth)
                deepest = (depth, away);
        }
        if (deepest.depth == 0)
            return false;
        Vector3 level = deepest.away.Flat();
        body.Centre +=
            level.Normalised()
            * Math.Min(deepest.depth / Math.Max(level.Length(), Skin) + Skin, body.Radius / 2 + Skin);
        return true;
    }
}
