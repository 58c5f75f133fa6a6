namespace SmallHours.Desktop.Drawing;

/// <summary>The ways of shading, in the order they are drawn: what hides most comes first, see-through last.</summary>
internal enum Technique
{
    Character,
    Solid,

    /// <summary>Solid, with holes where it hides the focus.</summary>
    Yielding,
    Ground,
    Decal,
    Unlit,
    Additive,
}

internal static class Techniques
{
    extension(Technique technique)
    {
        public bool IsSeeThrough => technique >= Technique.Decal;
    }

    public static Technique Of(Material material) =>
        material.Shader switch
        {
            Shaders.Diffuse or Shaders.Standard => Technique.Solid,
            Shaders.RimLight => Technique.Character,
            Shaders.Ground => Technique.Ground,
            Shaders.Decal => Technique.Decal,
            Shaders.Unlit => Technique.Unlit,
            Shaders.Additive => Technique.Additive,
            _ => throw new NotSupportedException($"No shader is named \"{material.Shader}\"."),
        };
}
