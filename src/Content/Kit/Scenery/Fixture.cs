using SmallHours.Content.Kit.Ground;
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Kit.Scenery;

/// <summary>The inside of a building that can be entered by doors in the middle of its front and back.</summary>
/// <param name="Size">In metres.</param>
public sealed record Interior(Mesh Roof, Vector2 Size, float Height, Surface Floor);

/// <summary>
/// A thing to put on a map: one mesh, made once and drawn wherever the fixture stands. Fixtures are modelled in metres
/// about their foot; fronts face -Z, vehicles head along +Z, and what is laid in rows runs along X.
/// </summary>
public sealed class Fixture
{
    /// <summary>The world is built larger than life, so that it reads from the camera's height.</summary>
    public const float UnitsPerMetre = 1.4f;

    private const float TallerThanPeople = 2.3f;

    private Mesh? contactShadow;

    public Fixture(string name, Action<MeshBuilder> model, params Footing[] footings)
        : this(MeshBuilder.Standing(name, model), footings) { }

    public Fixture(Mesh mesh, params Footing[] footings)
    {
        (Mesh, Footings) = (mesh, footings);
        Material = footings.Any(footing => footing.Height > TallerThanPeople) ? Materials.Tall : Materials.Solid;
        foreach (Footing footing in footings)
            Extent = Vector2.Max(Extent, Vector2.Abs(footing.Centre) * 2 + footing.Size);
    }

    public string Name => Mesh.Name;
    public Mesh Mesh { get; }
    public IReadOnlyList<Footing> Footings { get; }
    public Material Material { get; init; }

    /// <summary>The width and depth in metres that it takes up; its footings' unless given.</summary>
    public Vector2 Extent { get; init; }

    /// <summary>What its tinted parts may be coloured.</summary>
    public IReadOnlyList<Color> Tints { get; init; } = [Color.White];

    /// <summary>How much larger or smaller one may be than the next, as a share.</summary>
    public float Variation { get; init; }

    public bool IsMetal { get; init; }

    /// <summary>
    /// A building: it shows on the big map, and even a role that may climb through clutter cannot pass it.
    /// </summary>
    public bool IsBuilding { get; init; }

    /// <summary>Whether it is so tall that the camera must rise to see past it.</summary>
    public bool BlocksView { get; init; }

    public bool CastsShadow { get; init; } = true;

    /// <summary>The radius in metres of a round contact shadow, where its footings give none or a wrong one.</summary>
    public float ShadeRadius { get; init; }

    public Interior? Interior { get; init; }

    /// <summary>Adds its lights, flames and such to its object, in metres.</summary>
    public Action<SceneObject>? Fittings { get; init; }

    /// <summary>The darkening of the ground round its foot; null when it has none.</summary>
    public Mesh? ContactShadow =>
        ShadeRadius > 0 || Footings.Count > 0
            ? LazyInitializer.EnsureInitialized(ref contactShadow, () => ContactShadows.Of(this))
            : null;

    /// <summary>Small growth and litter, too slight to cast a shadow or to be worth baking.</summary>
    public static Fixture Slight(string name, Action<MeshBuilder> model, params Color[] tints) =>
        new(MeshBuilder.Plain(name, model))
        {
            CastsShadow = false,
            Variation = 0.25f,
            Tints = tints is [] ? [Color.White] : tints,
        };

    /// <summary>So many fixtures from one recipe. Each has its own name, and so its own luck with the dice.</summary>
    public static Fixture[] Variants(int count, Func<int, Fixture> make) =>
        [.. Enumerable.Range(0, count).Select(make)];
}
