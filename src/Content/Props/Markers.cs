/*
 * Offers extension methods that hang markers on a scene object: a bobbing arrow, a glow, a ground
 * circle and a map badge. The flat ones go through AddFlat, which scales a shared mesh of about
 * unit size and tints it, so one mesh serves every colour and radius. A badge is two such layers,
 * a plate and an icon, raised above the ground and turned to face north.
 */
using SmallHours.Content.Kit.Interface;
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Props;

/// <summary>What points a thing out: a pool of light on the ground, and a badge on the maps.</summary>
public static class Markers
{
    private const int BadgeOrder = 3;

    /// <summary>
    /// White rather than black, so that a fade to it changes the opacity and not the colour.
    /// </summary>
    private static readonly Color Clear = Color.White.WithAlpha(0);
    private static readonly Material BadgePlate = new(Shaders.Unlit) { Order = BadgeOrder };

    private static readonly Mesh Pool = MeshBuilder.Plain(
        "Pool of light",
        m => m.Disc(new(0, 0.04f, 0), 1, Color.White.WithAlpha(0.55f), Clear)
    );

    /// <summary>
    /// Its outer edge is at 1, so the scale given to AddFlat is the radius. It lies 0.01 above the
    /// pool of light, which keeps the two apart where a prop has both.
    /// </summary>
    private static readonly Mesh Circle = MeshBuilder.Plain(
        "Ground circle",
        m =>
        {
            m.Ring(new(0, 0.05f, 0), 0.7f, 0.95f, Clear, Color.White.WithAlpha(0.25f), sides: 40);
            m.Ring(new(0, 0.05f, 0), 0.95f, 1, Color.White.WithAlpha(0.85f), sides: 40);
        }
    );

    private static readonly Mesh Plate = MeshBuilder.Plain(
        "Map badge",
        m =>
        {
            m.Disc(default, 0.43f, Color.White);
            m.Ring(default, 0.43f, 0.53f, Color.Black, sides: 16);
        }
    );

    private static readonly Mesh Emblem = MeshBuilder.Plain(
        "Map emblem",
        m => m.Tile(default, 0.62f, 0.62f, Ink.Night)
    );

    /// <summary>
    /// The profile starts in a point at the origin and widens upwards, so the arrow points down at
    /// the spot where it is placed.
    /// </summary>
    private static readonly Mesh Pointer = MeshBuilder.Loose(
        "Pointer",
        m =>
        {
            using (m.With(Finish.Tinted, glow: 0.8f))
                m.Lathe(default, 4, Color.White, (0, 0), (0.6f, 0.75f), (0.25f, 0.75f), (0.25f, 1.3f), (0, 1.3f));
        }
    );

    /// <summary>An arrow that bobs over a place to go to.</summary>
    public static SceneObject AddPointer(this SceneObject parent, Color color, Vector3 tip)
    {
        SceneObject pointer = parent.AddChild("Pointer", tip);
        // Hovering overwrites its owner's local position on each drawn frame. The arrow is
        // therefore a child, and the tip is kept by the object above it.
        SceneObject arrow = pointer.AddChild("Arrow");
        arrow.Add(new Model(Pointer, Materials.Solid) { Tint = color, CastsShadow = false });
        arrow.Add(new Hovering(height: 0));
        return pointer;
    }

    public static SceneObject AddPoolOfLight(this SceneObject parent, Color color, float radius) =>
        AddFlat(parent, "Glow", Pool, Materials.Additive, color, radius);

    public static SceneObject AddGroundCircle(this SceneObject parent, Color color, float radius) =>
        AddFlat(parent, "Circle", Circle, Materials.Unlit, color, radius);

    /// <summary>An icon as a badge's face. Keep it: each is a texture.</summary>
    public static Material FaceOf(Icon icon) => new(Shaders.Unlit) { Picture = icon.ToPicture(64), Order = BadgeOrder };

    /// <param name="size">Across, in world units.</param>
    public static SceneObject AddMapBadge(this SceneObject parent, int layer, Material face, Color color, float size)
    {
        // The plate is about one unit across, so here the scale is a width and not a radius. A
        // badge of size 18 ends up at a height of 10.5 and one of size 10 at 12.5.
        SceneObject badge = AddFlat(parent, "Map marker", Plate, BadgePlate, color, size);
        SceneObject emblem = badge.AddChild("Emblem", new(0, 0.05f, 0));
        emblem.Add(new Model(Emblem, face) { CastsShadow = false });
        badge.Layer = emblem.Layer = layer;

        // Where two overlap, the smaller lies on top.
        badge.LocalPosition = new(0, 15 - size / 4, 0);
        return badge.Add(new NorthUp()).Owner;
    }

    private static SceneObject AddFlat(
        SceneObject parent,
        string name,
        Mesh mesh,
        Material material,
        Color tint,
        float size
    )
    {
        // Height is not scaled, so the small lifts built into the meshes stay the same at any
        // radius.
        SceneObject flat = parent.AddChild(new SceneObject(name) { LocalScale = new(size, 1, size) });
        flat.Add(new Model(mesh, material) { Tint = tint, CastsShadow = false });
        return flat;
    }

    /// <summary>
    /// Cancels the rotation that the badge takes from its parent. This happens once, at the start,
    /// so it suits things that do not turn afterwards.
    /// </summary>
    private sealed class NorthUp : Component
    {
        protected override void OnStarted() => Owner.Rotation = Quaternion.Identity;
    }
}
