using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Kit.Ground;

/// <summary>
/// A stretch of one surface. Its pattern starts at <paramref name="Origin"/> and is turned by <paramref name="Yaw"/>.
/// </summary>
/// <param name="IsSoft">Whether it fades into its surroundings instead of ending at a clean edge.</param>
public sealed record GroundPatch(Surface Surface, Vector2[] Outline, Vector2 Origin, float Yaw, bool IsSoft = false);

/// <summary>
/// Lays patches of ground one over another, as on a canvas. Each is opaque and lies a hair above those it covers, and
/// the topmost are drawn first, so a pixel is shaded once however many patches there are under it.
/// </summary>
public sealed partial class GroundPainter
{
    private readonly int reach;
    private readonly List<(GroundPatch Patch, int Level)> layers = [];
    private readonly List<Vector2[]> holes = [];
    private readonly Raster<short> topmost;
    private readonly Lazy<(Mesh Mesh, Material Material)[]> sheets;

    /// <param name="reach">How far from the origin the underlying surface goes.</param>
    public GroundPainter(Surface underlying, int reach, float yaw = 0)
    {
        this.reach = reach;
        topmost = new(reach);
        layers.Add((new(underlying, Outlines.Rectangle(default, new(2 * reach)), default, yaw), 0));
        sheets = new(() => [.. Sheets()]);
    }

    /// <summary>From the bottom up, starting with the underlying surface.</summary>
    public IEnumerable<GroundPatch> Patches => layers.Select(layer => layer.Patch);

    public Surface SurfaceAt(Vector2 point) => layers[topmost[point]].Patch.Surface;

    public void Paint(GroundPatch patch)
    {
        patch = patch with { Outline = Polygons.Anticlockwise(patch.Outline) };
        HashSet<int> besideIt = LevelsAlong(patch.Outline);
        int level = 1;
        foreach (int cell in topmost.Inside(patch.Outline))
        {
            level = Math.Max(level, layers[topmost[cell]].Level + 1);
            topmost[cell] = (short)layers.Count;
        }
        // It may overlap a neighbour by less than a cell, and two patches on one level would flicker.
        while (besideIt.Contains(level))
            level++;
        layers.Add((patch, level));
    }

    /// <summary>Leaves a convex outline open, through every patch painted before or after.</summary>
    public void Cut(Vector2[] outline) => holes.Add(Polygons.Anticlockwise(outline));

    /// <summary>Shows the ground as painted so far. Its meshes are shared by every scene that it is added to.</summary>
    public void AddTo(SceneObject parent)
    {
        SceneObject ground = parent.AddChild("Ground");
        ground.IsStatic = true;
        foreach (var (mesh, material) in sheets.Value)
            ground.Add(new Model(mesh, material) { CastsShadow = false });
    }

    private HashSet<int> LevelsAlong(Vector2[] outline)
    {
        HashSet<int> levels = [];
        foreach (var (from, to) in Polygons.Sides(outline))
        {
            Vector2 outward = Polygons.RightOf(to - from);
            foreach (Vector2 point in Outlines.Between(from, to, 2))
                levels.Add(layers[topmost[point + outward]].Level);
        }
        return levels;
    }
}
