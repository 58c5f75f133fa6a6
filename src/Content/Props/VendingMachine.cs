/*
 * Assembles the shop's machine from two meshes: a painted cabinet, and the parts that shine. The
 * lights are an object of their own, so AutoMat, which is handed them as lightGo, can treat them
 * apart from the cabinet. Build also adds the trigger, the solid bulk, the map badge and a hidden
 * hint above the roof. Both sculpting methods measure from Size and Front, which keeps the lit
 * parts just ahead of the dark ones behind them.
 */
using SmallHours.Content.Kit.Interface;
using SmallHours.Content.Kit.Scenery;
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Props;

/// <summary>The machine that opens the shop, with its front to -Z. Its window and sign shine while it is open.</summary>
internal static class VendingMachine
{
    /// <summary>
    /// Half of Size.Z, negative because the front looks to -Z. The two have to change together, or
    /// the fittings sink into the cabinet or float before it.
    /// </summary>
    private const float Front = -0.75f;

    private static readonly Vector3 Size = new(2.3f, 3.5f, 1.5f);
    private static readonly Vector2 HintSize = new(320, 56);
    private static readonly Color Paint = Color.Hex(0xD04434);
    private static readonly Material Badge = Markers.FaceOf(Icons.Cart);
    private static readonly Mesh Cabinet = MeshBuilder.Standing("Vending machine", SculptCabinet);
    private static readonly Mesh Lights = MeshBuilder.Loose("Vending machine lights", SculptLights);

    public static void Build(SceneObject root)
    {
        root.Add(new Model(Cabinet, Materials.Solid));
        // The centre is moved 1 towards the front, so the trigger reaches to -3.8 before the
        // machine but only to 1.8 behind it.
        root.Add(
            new SphereShape
            {
                Centre = new(0, 1, -1),
                Radius = 2.8f,
                IsTrigger = true,
            }
        );
        // The bulk is a child because it needs a tag and layer that the root, which holds the
        // trigger, should not take on.
        root.AddChild(new SceneObject("Solid") { Tag = Consts.T_ColliderMetal, Layer = Layers.Building })
            .AddFooting(Footing.Box(Size.X, Size.Y, Size.Z));
        root.AddMapBadge(Layers.MapPlan, Badge, Ink.Curse, size: 15);

        SceneObject hint = root.AddChild("Hint", new(0, Size.Y + 0.8f, 0));
        hint.Add(new PinnedOverlay { Size = HintSize, StaysOnScreen = true });
        // The lamp hangs at -2.6, well clear of the front at -0.75, so that it lights the ground
        // where a customer stands.
        root.Add(
            new AutoMat
            {
                lightGo = root.AddChild("Lights").Add(new Model(Lights, Materials.Solid) { CastsShadow = false }),
                lamp = root.AddChild("Lamp", new(0, 2.4f, -2.6f))
                    .Add(
                        new Light(LightKind.Point)
                        {
                            Color = Color.Hex(0xB0F0FF),
                            Intensity = 4,
                            Range = 8,
                            OnlyInTheDark = true,
                        }
                    ),
                endColor = Color.Hex(0x30343C),
                teachText = hint.AddLabel("Text", Place.Fill(), TextStyle.Body.Centred.Wrapping.Outlined).Hidden(),
            }
        );
    }

    private static void SculptCabinet(MeshBuilder m)
    {
        m.Box(default, new(Size.X - 0.2f, 0.2f, Size.Z - 0.2f), Palette.Dark);
        // The body starts on top of the plinth, and its height is cut by the same 0.2, so the roof
        // stays at Size.Y.
        m.Box(new(0, 0.2f, 0), Size with { Y = Size.Y - 0.2f }, Paint, bevel: 0.1f, cell: 1);
        // Slightly wider than the body but 0.3 less deep, so the band shows on the sides and not
        // on the front.
        m.Box(new(0, 1.5f, 0), new(Size.X + 0.03f, 0.35f, Size.Z - 0.3f), Palette.Cream);
        // The fittings are centred on the front plane and show half their depth: this one, 0.08
        // deep, stands out by 0.04.
        m.Box(new(-0.3f, 1, Front), new(1.5f, 1.85f, 0.08f), Palette.Dark, bevel: 0.03f);
        m.Box(new(0.76f, 1, Front), new(0.46f, 1.85f, 0.1f), Palette.Iron, bevel: 0.03f);
        m.Box(new(-0.3f, 0.4f, Front), new(1.4f, 0.42f, 0.14f), Palette.Dark, bevel: 0.04f);
        m.Box(new(0.76f, 0.45f, Front), new(0.3f, 0.3f, 0.1f), Palette.Steel, bevel: 0.03f);
        m.Box(new(0, Size.Y, 0.1f), new(1.7f, 0.1f, 1), Palette.Dark, bevel: 0.03f);
    }

    private static void SculptLights(MeshBuilder m)
    {
        Color[] goods = [Ink.Drink, Palette.Orange, Ink.Good, Palette.Red, Palette.Mustard];
        using var lit = m.With(Finish.Tinted, glow: 0.9f);
        // At 0.045 before the front, the bright pane clears the dark window frame by 0.005.
        m.Panel(new(-0.3f, 1.08f, Front - 0.045f), 1.34f, 1.69f, Color.Hex(0xC8ECF0));
        for (int shelf = 0; shelf < 3; shelf++)
        {
            float y = 1.16f + shelf * 0.54f;
            m.Box(new(-0.3f, y - 0.06f, Front - 0.08f), new(1.34f, 0.06f, 0.14f), Palette.Steel);
            // Four goods stand at -0.78 to 0.18, centred on the window at -0.3. The colours shift
            // by two a shelf: the first shows 0, 1, 2, 3, the second 2, 3, 4, 0 and the third 4,
            // 0, 1, 2, so none stands above its like.
            for (int i = 0; i < 4; i++)
                m.Cylinder(
                    new(-0.78f + i * 0.32f, y, Front - 0.06f),
                    0.11f,
                    0.34f,
                    goods[(i + 2 * shelf) % goods.Length],
                    sides: 6
                );
        }
        m.Panel(new(0.76f, 2.45f, Front - 0.055f), 0.32f, 0.22f, Palette.Neon);
        for (int i = 0; i < 4; i++)
            m.Panel(new(0.76f, 1.3f + i * 0.26f, Front - 0.055f), 0.24f, 0.14f, Palette.Cream);
        m.Box(new(0, 2.95f, Front), new(2, 0.38f, 0.14f), Ink.Accent, bevel: 0.04f);

        // The sign on the roof is what the camera sees best.
        m.Tile(new(0, Size.Y + 0.11f, 0.1f), 1.5f, 0.8f, Ink.Accent);
        // The roof plate is 0.1 high, and tile, disc and ring follow at 0.11, 0.12 and 0.13, so
        // the later ones show on top.
        m.Disc(new(0, Size.Y + 0.12f, 0.1f), 0.33f, Paint);
        m.Ring(new(0, Size.Y + 0.13f, 0.1f), 0.16f, 0.23f, Palette.Cream, sides: 12);
    }
}
