/*
 * Paints a map into two square pictures and lays them in the scene on separate layers. The
 * constructor makes both materials through SheetOf, which sets up a canvas in world units and
 * passes it to PaintOverview or PaintDetail; these draw outlines through Draw and PathOf. AddTo
 * can then serve one scene after another, since it only hangs new objects on the same materials.
 */
using SkiaSharp;
using SmallHours.Content.Kit.Ground;
using SmallHours.Content.Kit.Scenery;
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Maps;

/// <summary>
/// The map as the minimap's cameras see it: ground and buildings on one sheet, smaller things on another.
/// </summary>
internal sealed class MinimapPlan
{
    private const int Pixels = 1536;
    private const float Margin = 20;

    private static readonly Color Paper = Color.Hex(0x141922);
    private static readonly Color Roof = Color.Hex(0x9AA0A0);
    private static readonly Color OpenBuilding = Color.Hex(0xD8B878);
    private static readonly Color Clutter = Color.Hex(0x1A2026).WithAlpha(0.8f);
    private static readonly Mesh Sheet = MeshBuilder.Plain("Minimap", m => m.Tile(default, 1, 1, Color.White));

    private readonly MapPlan plan;
    private readonly float side;
    private readonly Material overview;
    private readonly Material detail;

    public MinimapPlan(MapPlan plan)
    {
        this.plan = plan;
        // Set before the sheets are made, as their painter divides by it. A span of 100 by 80
        // gives a side of 120, or 12.8 pixels to the unit.
        side = MathF.Max(plan.Span.X, plan.Span.Y) + Margin;
        // Under every marker, whatever its height.
        overview = SheetOf("Minimap plan", PaintOverview, order: -20);
        // Both sheets lie at the same height, so the higher order is what puts the detail over the
        // plan.
        detail = SheetOf("Minimap detail", PaintDetail, order: -19);
    }

    public void AddTo(SceneObject parent)
    {
        foreach (var (material, layer) in new[] { (overview, Layers.MapPlan), (detail, Layers.MapDetail) })
            parent
                .AddChild(
                    new SceneObject("Minimap")
                    {
                        Layer = layer,
                        LocalScale = new(side),
                        IsStatic = true,
                    }
                )
                .Add(new Model(Sheet, material) { CastsShadow = false });
    }

    private static SKPath PathOf(IEnumerable<Vector2> outline)
    {
        using var path = new SKPathBuilder();
        path.AddPoly(outline.Select(point => new SKPoint(point.X, point.Y)).ToArray());
        return path.Detach();
    }

    /// <summary>
    /// A stroke of 0 fills the outline; a greater one draws only its edge, as wide as that in world
    /// units, because the canvas is scaled.
    /// </summary>
    private static void Draw(SKCanvas canvas, IEnumerable<Vector2> outline, Color color, float stroke = 0)
    {
        using SKPath path = PathOf(outline);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = color.ToSkia(),
            IsStroke = stroke > 0,
            StrokeWidth = stroke,
        };
        canvas.DrawPath(path, paint);
    }

    private Material SheetOf(string name, Action<SKCanvas> paint, int order) =>
        new(Shaders.Unlit)
        {
            Order = order,
            Picture = Painting.Of(
                name,
                Pixels,
                Pixels,
                (canvas, _) =>
                {
                    canvas.Translate(Pixels / 2f, Pixels / 2f);
                    // A picture's rows count downwards while z grows upwards on the map, hence the
                    // minus. With a side of 120, the point (30, 15) lands on pixel (1152, 576).
                    canvas.Scale(Pixels / side, -Pixels / side);
                    using SKPath bounds = PathOf(plan.Boundary);
                    canvas.ClipPath(bounds, antialias: true);
                    paint(canvas);
                }
            ),
        };

    private void PaintOverview(SKCanvas canvas)
    {
        foreach (GroundPatch patch in plan.Ground.Patches)
            Draw(canvas, patch.Outline, Color.Lerp(patch.Surface.Color, Paper, 0.38f));
        foreach (var (outline, color) in plan.Hollows)
            Draw(canvas, outline, color);
        foreach (Placement building in plan.Placements.Where(placement => placement.Fixture.IsBuilding))
        {
            Vector2[] outline = building.ToWorld(Outlines.Rectangle(default, building.Fixture.Extent));
            Draw(canvas, outline, building.Fixture.Interior is null ? Roof : OpenBuilding);
            Draw(canvas, outline, Paper, stroke: 0.6f);
        }
        // Painted last, over the buildings. The clip hides the outer half, so 1.5 of the 3 units
        // show.
        Draw(canvas, plan.Boundary, Roof, stroke: 3);
    }

    private void PaintDetail(SKCanvas canvas)
    {
        // A closed building is left out, as the overview already shows it as a solid roof. One
        // with an interior has its footings drawn, so they show on the lighter floor.
        foreach (Placement placement in plan.Placements.Where(placement => placement.IsSolid))
        foreach (Footing footing in placement.Fixture.Footings)
            if (!placement.Fixture.IsBuilding || placement.Fixture.Interior is not null)
                Draw(canvas, placement.ToWorld(footing.Outline(margin: 0.15f)), Clutter);
    }
}
