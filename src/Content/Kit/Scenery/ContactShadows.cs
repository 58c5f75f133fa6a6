/*
 * Draws one flat shadow mesh for a fixture: a round disc when ShadeRadius is set, otherwise a
 * skirt for each footing, dark under the foot and fading to nothing at its outer edge.
 * Fixture.ContactShadow calls Of on first use and keeps the result.
 */
using SmallHours.Content.Kit.Ground;
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Kit.Scenery;

/// <summary>The soft dark skirts that seat fixtures on the ground, whatever the sun is doing.</summary>
internal static class ContactShadows
{
    private const float Lift = 0.004f;

    private static readonly Color Deepest = Color.Hex(0x05060C).WithAlpha(0.42f);

    public static Material Material { get; } = new(Shaders.Unlit) { Order = -2 };

    public static Mesh Of(Fixture fixture) =>
        MeshBuilder.Plain(
            $"{fixture.Name} shadow",
            m =>
            {
                if (fixture.ShadeRadius > 0)
                    m.Disc(new(0, Lift, 0), fixture.ShadeRadius, Deepest, Deepest.WithAlpha(0), sides: 8);
                else
                    foreach (Footing footing in fixture.Footings)
                        AddSkirt(m, footing);
            }
        );

    private static void AddSkirt(MeshBuilder m, Footing footing)
    {
        float girth = MathF.Min(footing.Size.X, footing.Size.Y);
        // Tall or broad footings get a wider skirt: a fence 0.16 deep and 1.1 high has 0.2 + 0.11
        // + 0.01 = 0.32, while a shop 5.1 high comes to 1.07 and is held to 0.9.
        float spread = Math.Clamp(0.2f + 0.1f * footing.Height + 0.06f * girth, 0.3f, 0.9f);
        Color shade = Deepest.WithAlpha(Deepest.A * Math.Clamp(0.45f + girth, 0, 1));
        Vector2[] inner = footing.IsRound ? footing.Outline(-0.08f) : Rounded(0, 0.01f);
        Vector2[] outer = footing.IsRound ? footing.Outline(spread) : Rounded(spread, spread * 0.6f);
        for (int i = 0; i < inner.Length; i++)
        {
            int next = (i + 1) % inner.Length;
            m.Quad(On(inner[i], shade), On(inner[next], shade), On(outer[next], default), On(outer[i], default));
            // Fills the middle as a fan from corner 0. The first and last steps are left out,
            // since their triangles would use corner 0 twice.
            if (i > 0 && next > 0)
                m.Triangle(On(inner[0], shade), On(inner[i], shade), On(inner[next], shade));
        }

        Vector2[] Rounded(float margin, float chamfer) =>
            Outlines.Rectangle(footing.Centre, footing.Size + new Vector2(2 * margin), chamfer);
        Vertex On(Vector2 at, Color color) => m.Corner(at.AtHeight(Lift), Vector3.UnitY, color);
    }
}
