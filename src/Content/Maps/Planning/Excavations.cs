/*
 * Builds the fixtures seen in a cut in the ground: the walls of a basin, the water in it, and a
 * deep pit with rough walls and a dark floor. Each is made for one size through InWorldUnits, and
 * both kinds of wall come from AddWalls, which hangs rings of points below the rim and joins each
 * to the next.
 */
using SmallHours.Content.Kit.Ground;
using SmallHours.Content.Kit.Scenery;
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Maps;

/// <summary>What shows where the ground is cut away. Sizes are in world units, as each is made for one hole.</summary>
internal static class Excavations
{
    private const float WaterDepth = 1.8f;
    private const float PitDepth = 12;
    private const float Facet = 2.2f;
    private const int Strata = 6;

    /// <summary>
    /// The walls end 0.2 below the water line, so no gap shows at its edge.
    /// </summary>
    public static Fixture Basin(Vector2 size, Color wall) =>
        InWorldUnits("Basin", m => AddWalls(m, size, WaterDepth + 0.2f, wall, wall * 0.35f, roughness: 0));

    public static Fixture Waterline(Vector2 size, Surface water) =>
        InWorldUnits(
            "Waterline",
            m =>
            {
                // Exactly four corners, as the rectangle has no chamfer. Dividing by the surface's
                // side keeps the pattern one size in a basin of any extent.
                Vertex[] corners =
                [
                    .. Outlines
                        .Rectangle(default, size)
                        .Select(at => m.Corner(at.AtHeight(-WaterDepth), Vector3.UnitY, Color.White, at / water.Side)),
                ];
                m.Quad(corners[0], corners[1], corners[2], corners[3]);
            },
            water.Material
        );

    public static Fixture Pit(Vector2 size, Color rock) =>
        InWorldUnits(
            "Pit",
            m =>
            {
                AddWalls(m, size, PitDepth, rock, rock * 0.08f, roughness: 0.5f);
                // The floor reaches 1 past each side to close with the foot of the wall, whose
                // points stray.
                m.Tile(new(0, -PitDepth, 0), size.X + 2, size.Y + 2, rock * 0.06f);
            }
        );

    private static Fixture InWorldUnits(string name, Action<MeshBuilder> model, Material? material = null) =>
        new(
            MeshBuilder.Plain(
                name,
                m =>
                {
                    // Undoes the scale that fixtures get when placed, so sizes given here come out
                    // in world units.
                    using (m.At(0, 0, 0, scale: 1 / Fixture.UnitsPerMetre))
                        model(m);
                }
            )
        )
        {
            Material = material ?? Materials.Solid,
            CastsShadow = false,
        };

    private static void AddWalls(MeshBuilder m, Vector2 size, float depth, Color top, Color bottom, float roughness)
    {
        Vector2[] rim =
        [
            .. Polygons
                .Sides(Outlines.Rectangle(default, size))
                .SelectMany(side => Outlines.Between(side.From, side.To, Facet)),
        ];
        int strata = roughness > 0 ? Strata : 2;
        // The top ring doesn't stray, so it meets the straight edge of the cut.
        Vector3[] upper = [.. rim.Select(point => point.AtHeight(0))];
        for (int stratum = 1; stratum <= strata; stratum++)
        {
            float down = (float)stratum / strata;
            Vector3[] lower = [.. rim.Select(point => point.AtHeight(-depth * down) + Stray())];
            for (int i = 0; i < rim.Length; i++)
            {
                int next = (i + 1) % rim.Length;
                Vector3 inward = -Polygons.RightOf(rim[next] - rim[i]).AtHeight(0);
                // Each band takes the colour of its upper edge, so the first has the full top
                // colour and the last stops short of the bottom one: a basin's two bands mix at 0
                // and 0.5.
                m.Face(
                    inward,
                    m.Vary(Color.Lerp(top, bottom, down - 1f / strata)),
                    upper[i],
                    upper[next],
                    lower[next],
                    lower[i]
                );
            }
            // The next band starts from these same strayed points; fresh ones would leave cracks.
            upper = lower;
        }

        Vector3 Stray() => new(m.Dice.Spread(roughness), m.Dice.Spread(roughness), m.Dice.Spread(roughness));
    }
}
