/*
 * Turns the painted layers and holes into meshes paired with materials. Sheets runs once, when
 * AddTo first reads the lazy list, so all painting and cutting has to be done before that. It
 * yields the underlying surface in square sheets, then a mesh for each patch and, round soft
 * patches, a fringe that fades out. Surfaces and patches go through Fill, which takes the holes
 * out, and every vertex gets its texture coordinates from Corner.
 */
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Kit.Ground;

public sealed partial class GroundPainter
{
    private const float LevelHeight = 0.0025f;
    private const int SheetSide = 48;
    private const int CellSide = 6;
    private const float FringeWidth = 1.1f;

    private IEnumerable<(Mesh, Material)> Sheets()
    {
        // The highest level lies at height 0 and the rest below it: with 3 levels above the
        // underlying surface, that surface sits at -0.0075.
        int highest = layers.Max(layer => layer.Level);
        GroundPatch underlying = layers[0].Patch;
        // Sheets are never trimmed, so the last may run past the reach: with a reach of 100 it
        // starts at 92 and ends at 140.
        for (int z = -reach; z < reach; z += SheetSide)
        for (int x = -reach; x < reach; x += SheetSide)
            yield return (UnderlyingSheet(new(x, z), -highest * LevelHeight), underlying.Surface.Material);

        for (int i = 1; i < layers.Count; i++)
        {
            var (patch, level) = layers[i];
            float height = (level - highest) * LevelHeight;
            yield return (PatchSheet(patch, height), patch.Surface.Material);
            if (patch.IsSoft && FringedSides(i) is { Length: > 0 } sides)
                yield return (Fringe(i, sides, height), patch.Surface.Fringe);
        }
    }

    // Broad, slow changes of shade hide that the surface repeats.
    private static Color Mottling(Vector2 at)
    {
        // Depends on position alone, so neighbouring cells and sheets agree where they meet. The
        // shade is set per vertex, which is why the sheets are split into cells much smaller than
        // these waves.
        float light = MathF.Sin(at.X * 0.13f + 2 * MathF.Sin(at.Y * 0.07f)) * MathF.Sin(at.Y * 0.11f + at.X * 0.03f);
        float warmth = MathF.Sin(at.X * 0.045f - at.Y * 0.06f + 1.5f * MathF.Sin(at.X * 0.05f));
        return new Color(0.96f + 0.04f * warmth, 0.98f, 0.96f - 0.04f * warmth) * (0.95f + 0.07f * light);
    }

    private static Vertex Corner(MeshBuilder m, GroundPatch patch, Vector2 at, float height, Color color)
    {
        // Undoes the patch's turn about its origin, then divides by the side so that one pattern
        // square spans one texture unit. Unturned, with a side of 16, a point 8 along x from the
        // origin gets 0.5.
        Vector3 inPattern = Rotations.Yaw(-patch.Yaw).Turn((at - patch.Origin).AtHeight(0)) / patch.Surface.Side;
        return m.Corner(at.AtHeight(height), Vector3.UnitY, color, new(inPattern.X, -inPattern.Z));
    }

    private Mesh UnderlyingSheet(Vector2 corner, float height) =>
        MeshBuilder.Plain(
            "Ground",
            m =>
            {
                for (int z = 0; z < SheetSide; z += CellSide)
                for (int x = 0; x < SheetSide; x += CellSide)
                {
                    Vector2[] cell = Outlines.Rectangle(
                        corner + new Vector2(x, z) + new Vector2(CellSide / 2f),
                        new(CellSide)
                    );
                    Fill(m, cell, at => Corner(m, layers[0].Patch, at, height, Mottling(at)));
                }
            }
        );

    private Mesh PatchSheet(GroundPatch patch, float height) =>
        MeshBuilder.Plain(
            patch.Surface.Name,
            m =>
            {
                // An outline may be concave, as a blob's bays are, but Fill takes convex shapes.
                foreach (var (a, b, c) in Polygons.Triangulate(patch.Outline))
                    Fill(m, [a, b, c], at => Corner(m, patch, at, height, Color.White));
            }
        );

    /// <summary>
    /// Each hole is taken from every piece left by the holes before it. The pieces are then cut
    /// into fans from their first corner, which works only while they are convex; one with 5
    /// corners gives 3 triangles.
    /// </summary>
    private void Fill(MeshBuilder m, Vector2[] convex, Func<Vector2, Vertex> corner)
    {
        IEnumerable<Vector2[]> pieces = [convex];
        foreach (Vector2[] hole in holes)
            pieces = pieces.SelectMany(piece => Polygons.Subtract(piece, hole));
        foreach (Vector2[] piece in pieces)
            for (int i = 2; i < piece.Length; i++)
                m.Triangle(corner(piece[0]), corner(piece[i - 1]), corner(piece[i]));
    }

    /// <summary>The sides that no later patch covers and no hole swallows.</summary>
    private int[] FringedSides(int layer)
    {
        Vector2[] outline = layers[layer].Patch.Outline;
        return
        [
            .. Enumerable
                .Range(0, outline.Length)
                .Where(side => Shows(outline[side], outline[(side + 1) % outline.Length])),
        ];

        bool Shows(Vector2 from, Vector2 to)
        {
            // Tests one point for each side, half a fringe width outside its middle. The
            // right-hand side is outward because Paint stores outlines anticlockwise.
            Vector2 middle = (from + to) / 2 + Polygons.RightOf(to - from) * (FringeWidth / 2);
            // Compares positions in the list, not levels: a later patch has a larger index. The
            // point is in a hole when it lies to the left of all its anticlockwise sides.
            return topmost[middle] <= layer
                && !holes.Exists(hole =>
                    Polygons.Sides(hole).All(side => Vector2.Cross(side.To - side.From, middle - side.From) > 0)
                );
        }
    }

    private Mesh Fringe(int layer, int[] sides, float height) =>
        MeshBuilder.Plain(
            $"Fringe {layer}",
            m =>
            {
                GroundPatch patch = layers[layer].Patch;
                Vector2[] edge = patch.Outline;
                // Each outer corner is rolled once and shared by the two sides that meet there, so
                // the fringe has no gaps. It lies 0.44 to 1.65 units out.
                Vector2[] faded =
                [
                    .. edge.Select((point, i) => point + Outward(i) * FringeWidth * m.Dice.Range(0.4f, 1.5f)),
                ];
                foreach (int side in sides)
                {
                    int next = (side + 1) % edge.Length;
                    m.Quad(On(edge[side], 1), On(edge[next], 1), On(faded[next], 0), On(faded[side], 0));
                }

                // Uses the direction from the previous corner to the next, so that both sides
                // count. Adding the length before subtracting 1 keeps the index from going
                // negative.
                Vector2 Outward(int i) =>
                    Polygons.RightOf(edge[(i + 1) % edge.Length] - edge[(i + edge.Length - 1) % edge.Length]);
                Vertex On(Vector2 at, float alpha) => Corner(m, patch, at, height, Color.White.WithAlpha(alpha));
            }
        );
}
