using SmallHours.Content.Kit.Ground;
using SmallHours.Content.Kit.Scenery;
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Maps;

public sealed partial class MapPlan
{
    private const float EdgeThickness = 4;
    private const float EdgeHeight = 14;

    /// <summary>Shows why the map ends where it does. Call it once the ways and the water are laid.</summary>
    /// <param name="fence">Runs all round the edge.</param>
    /// <param name="acrossWays">Takes its place where a road or path leaves; of the same length.</param>
    /// <param name="beyond">Stands thickly outside, as far as the camera sees.</param>
    public void Border(Fixture[] fence, Fixture[] acrossWays, Fixture[] beyond, float spacing = 4.2f)
    {
        foreach (var (from, to) in Polygons.Sides(outline))
        {
            using var _ = Along((from.X, from.Y), (to.X, to.Y));
            float length = Vector2.Distance(from, to);
            foreach (var (x, scale) in Lengths(fence[0], length))
            {
                Use use = uses[ToWorld(x, 1)];
                if (!use.HasFlag(Use.Hollow))
                    Put(Dice.Pick(use.HasFlag(Use.Way) ? acrossWays : fence), x, -0.3f, scale: scale);
            }
            foreach (Vector2 at in Lattice(length / 2, -Backdrop / 2 - 1, length + Backdrop, Backdrop, spacing))
                if (!uses[ToWorld(at.X, at.Y)].HasFlag(Use.Inside))
                    TryPut(Dice.Pick(beyond), at, Dice.Range(0f, 360), Use.Hollow | Use.Taken | Use.Way);
        }
    }

    private void Enclose()
    {
        Mark(Boundary, Use.Inside | Use.Seen);
        foreach (var (from, to) in Polygons.Sides(outline))
        {
            using var _ = Along((from.X, from.Y), (to.X, to.Y));
            float length = Vector2.Distance(from, to);
            Mark(Rectangle(length / 2, -Backdrop / 2, length + Backdrop, Backdrop), Use.Seen);
            Bar(length / 2, -EdgeThickness / 2, length + 1, EdgeThickness, EdgeHeight);
        }
    }
}
