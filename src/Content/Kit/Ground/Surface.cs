namespace SmallHours.Content.Kit.Ground;

/// <summary>What a stretch of ground is made of: a painted square that repeats.</summary>
public sealed class Surface
{
    /// <summary>Under every marking that lies on the ground.</summary>
    private const int FringeOrder = -9;

    /// <param name="color">
    /// What the square is filled with before it is painted, and how it shows on the minimap.
    /// </param>
    /// <param name="side">In world units: 32 for ground that fills the screen, 16 for paths and floors.</param>
    public Surface(string name, Color color, int side, Action<GroundBrush> paint)
    {
        (Name, Color, Side) = (name, color, side);
        Picture picture = GroundBrush.Paint(
            name,
            side,
            brush =>
            {
                brush.Fill(color);
                paint(brush);
            }
        );
        Material = new(Shaders.Ground) { Picture = picture };
        Fringe = new(Shaders.Decal) { Picture = picture, Order = FringeOrder };
    }

    public string Name { get; }
    public Color Color { get; }
    public int Side { get; }
    public Material Material { get; }

    /// <summary>For the rim where it fades into its surroundings.</summary>
    public Material Fringe { get; }
}
