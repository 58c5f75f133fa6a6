/*
 * Measures generated meshes by summing over their triangles, without a running game. Solids are
 * checked by signed volume, ground sheets by signed area, and walls by the shade stored in the top
 * byte of their vertex colours. Triangles turns a mesh's index list into corner triples for both
 * sums, and their sign depends on the winding of those corners.
 */
using SmallHours.Content.Kit.Ground;
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Game.Tests.Maps;

public sealed class ShapeTests
{
    /// <summary>
    /// Volumes come from geometry. The box is 2 × 3 × 4 = 24, and tapering it to a point leaves a
    /// third, 8, which leaning does not change. Each beam is 5 long (3-4-5 triangle) and 1 × 1, so
    /// two make 10. The rod is π × 1² × 2, and the prism is an L of area 3, 2 high. The faceted
    /// ball stays a little under 4π/3, as does the bevelled box under 24.
    /// </summary>
    private static readonly Dictionary<string, (float Volume, Action<MeshBuilder> Build)> Solids = new()
    {
        ["box"] = (24, m => m.Box(new(5, 1, 0), new(2, 3, 4), Color.White, cell: 1)),
        ["bevelled box"] = (23.8f, m => m.Box(default, new(2, 3, 4), Color.White, bevel: 0.1f, cell: 1.5f)),
        ["leaning pyramid"] = (8, m => m.Box(default, new(2, 3, 4), Color.White, taper: Vector2.Zero, lean: new(0.5f))),
        ["mirrored beams"] = (10, m => m.BothSides(() => m.Beam(new(2, 0, 0), new(5, 4, 0), 1, 1, Color.White))),
        ["rod"] = (6.28f, m => m.Rod(default, new(0, 0, -2), 1, Color.White, sides: 48)),
        ["ball"] = (4.1f, m => m.Ball(new(3), 1, Color.White, sides: 32, rings: 24)),
        ["concave prism"] = (6, m => m.Prism(default, 2, Color.White, (0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0))),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // A face that is missing, doubled or turned inside out changes the signed volume.
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void Solids_are_closed_and_face_outward(string name)
    {
        var (expected, build) = Solids[name];
        // Each triangle spans a tetrahedron with the origin, whose signed volumes add up to that
        // of a closed solid wherever it stands. The order t[2], t[1] makes outward faces count as
        // positive.
        float volume = Triangles(MeshBuilder.Loose(name, build))
            .Sum(t => Vector3.Dot(t[0], Vector3.Cross(t[2], t[1])) / 6);
        Assert.Equal(expected, volume, 0.1f);
    }

    [Fact]
    public void The_foot_of_a_wall_is_shaded_and_its_top_is_not()
    {
        Vertex[] wall = MeshBuilder.Standing("Wall", m => m.Box(default, new(3, 3, 1), Color.White)).Data.Vertices;
        // The shade is darker at the foot, between 60 and 200, and almost full on upward faces, so
        // the two ranges cannot overlap.
        Assert.All(
            wall.Where(vertex => vertex.Position.Y == 0),
            vertex => Assert.InRange(vertex.Color >> 24, 60u, 200u)
        );
        Assert.All(
            wall.Where(vertex => vertex.Normal.Y > 0.9f),
            vertex => Assert.InRange(vertex.Color >> 24, 245u, 255u)
        );
    }

    [Fact]
    public void Later_ground_lies_higher_and_a_hole_goes_through_all_of_it()
    {
        var painter = new GroundPainter(Surfaces.Grass, reach: 24);
        painter.Paint(new(Surfaces.Paving, Outlines.Rectangle(default, new(20)), default, 0));
        // The hole is cut between two paintings on purpose: it must go through the ground already
        // there and through the asphalt added later.
        painter.Cut(Outlines.Rectangle(new(9, 0), new(4)));
        painter.Paint(new(Surfaces.Asphalt, Outlines.Rectangle(default, new(30, 2)), default, 0));
        var root = new SceneObject("Root");
        painter.AddTo(root);

        Mesh[] sheets = [.. root.GetAllBelow<Model>().Select(model => model.Mesh)];
        float[] heights = [.. sheets.Select(sheet => sheet.Data.Bounds.Max.Y)];
        // The newest sheet lies at height zero and older ones below it, so adding ground never
        // raises the surface.
        Assert.True(heights[0] < heights[1] && heights[1] < heights[2] && heights[2] == 0);
        Assert.Equal(
            [48 * 48 - 16, 400 - 12, 60 - 8],
            sheets.Select(sheet =>
                MathF.Round(Triangles(sheet).Sum(t => Vector3.Cross(t[2] - t[0], t[1] - t[0]).Y / 2))
            )
        );
    }

    private static IEnumerable<Vector3[]> Triangles(Mesh mesh) =>
        mesh.Data.Indices.Select(index => mesh.Data.Vertices[index].Position).Chunk(3);
}
