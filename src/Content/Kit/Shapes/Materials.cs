namespace SmallHours.Content.Kit.Shapes;

/// <summary>The materials that most meshes share. Colour comes from the vertices and the model's tint.</summary>
public static class Materials
{
    /// <summary>Props, weapons and low scenery.</summary>
    public static readonly Material Solid = new(Shaders.Standard);

    /// <summary>Scenery that is tall enough to hide the player, and so gives way.</summary>
    public static readonly Material Tall = new(Shaders.Standard) { YieldsToFocus = true };

    public static readonly Material Unlit = new(Shaders.Unlit);
    public static readonly Material Additive = new(Shaders.Additive) { Order = 1 };
}
