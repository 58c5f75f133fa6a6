using Silk.NET.OpenGL;
using static SmallHours.Desktop.Graphics.Gpu;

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
        public bool IsLit => technique <= Technique.Decal;
        public bool CastsShadow => technique < Technique.Ground;

        /// <summary>Sets the blending, culling and depth that it is drawn with.</summary>
        public void SetState()
        {
            bool seeThrough = technique.IsSeeThrough;
            Gl.Enable(EnableCap.DepthTest);
            Gl.DepthMask(!seeThrough);
            Switch(EnableCap.CullFace, !seeThrough);
            Switch(EnableCap.Blend, seeThrough);
            // Alpha may be in use for glow, so opacity comes as a second output; see blend.glsl.
            Gl.BlendFunc(GLEnum.One, GLEnum.OneMinusSrc1Alpha);
            // What lies flat on the ground must win against it at any distance.
            Switch(EnableCap.PolygonOffsetFill, seeThrough);
            Gl.PolygonOffset(-1, -4);
        }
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
