namespace SmallHours.Engine.Rendering;

/// <summary>The shaders that every host provides, by the names that materials use.</summary>
public static class Shaders
{
    /// <summary>Lit by sun, sky and lamps.</summary>
    public const string Diffuse = "Diffuse";

    /// <summary>As <see cref="Diffuse"/>, with highlights on glossy finishes.</summary>
    public const string Standard = "Standard";

    /// <summary>Lit, with a rim that lifts a character off the ground, plus the model's own rim colour.</summary>
    public const string RimLight = "Custom/DDRimLightSurfSingle";

    /// <summary>Flat, lit, painted ground that darkens and shines with <see cref="Atmosphere.Wetness"/>.</summary>
    public const string Ground = "Ground";

    /// <summary>Lit and see-through, lying on the ground: markings, stains, contact shadows. Vertex alpha is opacity.</summary>
    public const string Decal = "Decal";

    /// <summary>Its colours as they are, see-through: rings, warnings, map markers. Vertex alpha is opacity.</summary>
    public const string Unlit = "Unlit";

    /// <summary>Adds its colours to what is behind: glows, beams, flashes. Vertex alpha is strength.</summary>
    public const string Additive = "Additive";
}

/// <summary>How a mesh is shaded. Shared between models; what differs per model is on the <see cref="Model"/>.</summary>
public sealed class Material(string shader)
{
    /// <summary>One of <see cref="Shaders"/>.</summary>
    public string Shader { get; set; } = shader;

    /// <summary>Multiplies every vertex colour.</summary>
    public Color Color { get; set; } = Color.White;

    public IPicture? Picture { get; set; }

    /// <summary>Among see-through materials, a higher order is drawn later.</summary>
    public int Order { get; init; }

    /// <summary>Whether it is dithered away where it stands between the camera and <see cref="View.Focus"/>.</summary>
    public bool YieldsToFocus { get; init; }
}
