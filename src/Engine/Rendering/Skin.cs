using System.Collections.Concurrent;

namespace SmallHours.Engine.Rendering;

/// <summary>The rigid parts of one figure, shown, shaded and coloured as one body.</summary>
public sealed class Skin(params Model[] parts) : Component
{
    // Figures that use one shader share one material, so that they are still drawn together.
    private static readonly ConcurrentDictionary<string, Material> Materials = [];

    private static readonly Material Silhouette = new(Shaders.Diffuse) { Color = new(0.08f, 0.08f, 0.1f) };

    private readonly Color[] ownTints = Array.ConvertAll(parts, part => part.Tint);

    // Set while it is a silhouette.
    private Material[]? ownMaterials;

    public IReadOnlyList<Model> Parts => parts;

    /// <summary>What comes and goes with the body but keeps its own look, such as its contact shadow.</summary>
    public IReadOnlyList<Model> Extras { get; init; } = [];

    public bool IsShown
    {
        get => parts[0].Enabled;
        set
        {
            foreach (Model model in parts.Concat(Extras))
                model.Enabled = value;
        }
    }

    /// <summary>One of <see cref="Shaders"/>.</summary>
    public string Shader
    {
        get => parts[0].Material.Shader;
        set
        {
            foreach (Model part in parts)
                part.Material = MaterialOf(value);
        }
    }

    /// <inheritdoc cref="Model.RimColor"/>
    public Color RimColor
    {
        get => parts[0].RimColor;
        set
        {
            foreach (Model part in parts)
                part.RimColor = value;
        }
    }

    /// <summary>Multiplies the tints that the parts came with; white leaves them as they were.</summary>
    public Color Color
    {
        get;
        set
        {
            field = value;
            for (int i = 0; i < parts.Length; i++)
                parts[i].Tint = ownTints[i] * value;
        }
    } = Color.White;

    /// <summary>Darkens the whole body, where <see cref="Color"/> reaches only its tinted finishes.</summary>
    public bool IsSilhouette
    {
        get => ownMaterials is not null;
        set
        {
            Material[] own = ownMaterials ?? Array.ConvertAll(parts, part => part.Material);
            ownMaterials = value ? own : null;
            for (int i = 0; i < parts.Length; i++)
                parts[i].Material = value ? Silhouette : own[i];
        }
    }

    /// <summary>The material that all bodies with this shader share.</summary>
    public static Material MaterialOf(string shader) => Materials.GetOrAdd(shader, static name => new Material(name));
}
