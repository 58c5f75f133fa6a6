/*
 * Paints the sky as one mesh around the yard and sets the sunlight and the fog. AddTo hangs up the
 * mesh, turns the sun to go with the painted sunset and adds Air, which sets the atmosphere once
 * it has a World. Paint works on a cylinder of radius Horizon: colour bands, stars, the sun,
 * clouds, then two rows of buildings. On places a point there, and Nearness decides how far a
 * colour leans towards the sunset.
 */
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Screens.Hub.Yard;

/// <summary>The last of the day: the light, the air, and a painted sky with the city against it.</summary>
internal static class Dusk
{
    public const float Horizon = 170;

    // Directions are in degrees clockwise from +Z, heights in world units at the horizon's distance.
    private const float Sunset = 13;
    private const int Step = 6;

    /// <summary>
    /// Heights must rise, since PaintBands joins each row to the one before it: seven rows make six
    /// strips. In the top row both colours are equal, so the sky there is the same all round.
    /// </summary>
    private static readonly (float Height, Color Toward, Color Away)[] Bands =
    [
        (-4, Color.Hex(0xFFD27A), Color.Hex(0x9A5E72)),
        (9, Color.Hex(0xFFA851), Color.Hex(0x7C5276)),
        (19, Color.Hex(0xE86F52), Color.Hex(0x584470)),
        (32, Color.Hex(0x96496C), Color.Hex(0x353560)),
        (52, Color.Hex(0x41346A), Color.Hex(0x1F2548)),
        (90, Color.Hex(0x1A1F44), Color.Hex(0x121833)),
        (220, Color.Hex(0x0C1026), Color.Hex(0x0C1026)),
    ];

    private static readonly Mesh Sky = MeshBuilder.Plain("Sky", Paint);
    private static readonly Material Backdrop = new(Shaders.Unlit) { Order = -20 };

    /// <summary>
    /// Air starts with the first, so the list may not be empty.
    /// </summary>
    public static IReadOnlyList<Color> Fogs { get; } = [Color.Hex(0x56395A), Color.Hex(0x5E3C52), Color.Hex(0x4A3A60)];

    public static void AddTo(SceneObject scene)
    {
        scene.AddChild("Sky").Add(new Model(Sky, Backdrop) { CastsShadow = false });
        SceneObject sun = scene.AddChild("Sun");
        sun.LocalEuler = new(21, 180 + Sunset + 32, 0);
        sun.Add(new Light(LightKind.Sun) { Color = Color.FromLinear(1, 0.42f, 0.24f), Intensity = 1.1f });
        sun.Add(new Air());
    }

    private static Vector3 On(float direction, float height) =>
        (MeshBuilder.Spoke(direction, 360) * Horizon).AtHeight(height);

    /// <summary>
    /// Gives 1 at the sunset, about 0.37 at 48 degrees from it and 0.02 at 96.
    /// </summary>
    private static float Nearness(float direction) =>
        MathF.Exp(-MathF.Pow(Rotations.ShortestTurn(direction, Sunset) / 48, 2));

    // From the back to the front, as a see-through mesh is drawn in the order of its triangles.
    private static void Paint(MeshBuilder m)
    {
        PaintBands(m);
        for (int i = 0; i < 260; i++)
        {
            float height = m.Dice.Range(34f, 130f);
            // Stars fade towards the horizon: the height factor is 0.2 at 36 and reaches 1 at 60.
            Color light = Color.White.WithAlpha(m.Dice.Range(0.2f, 0.9f) * MathF.Min((height - 30) / 30, 1));
            Oval(m, m.Dice.Spread(130), height, new(m.Dice.Range(0.14f, 0.3f)), light, light, sides: 4);
        }

        Color blaze = Color.Hex(0xFFF0B8);
        Oval(m, Sunset, 14, new(34, 24), blaze.WithAlpha(0.5f), Color.Hex(0xFF9040).WithAlpha(0));
        Oval(m, Sunset, 14, new(7), blaze, Color.Hex(0xFFE090));
        for (int i = 0; i < 70; i++)
        {
            var (direction, height) = (m.Dice.Spread(120), m.Dice.Range(16f, 52f));
            Color lit = Color.Lerp(Color.Hex(0x4A3C68), Color.Hex(0xFF9C70), Nearness(direction) * (64 - height) / 48);
            Oval(
                m,
                direction,
                height,
                new(m.Dice.Range(12f, 30f), m.Dice.Range(0.8f, 2.2f)),
                lit.WithAlpha(0.8f),
                lit.WithAlpha(0)
            );
        }

        PaintSkyline(m, tallest: 19, Color.Hex(0x4E4068), Color.Hex(0xC9705C), litWindows: 0);
        PaintSkyline(m, tallest: 13, Color.Hex(0x383256), Color.Hex(0x7C4658), litWindows: 3);
    }

    private static void PaintBands(MeshBuilder m)
    {
        // Step must divide 360, so that the last strip ends at 180, where the first begins at
        // -180.
        for (int direction = -180; direction < 180; direction += Step)
        for (int band = 1; band < Bands.Length; band++)
            m.Quad(
                At(direction, band - 1),
                At(direction + Step, band - 1),
                At(direction + Step, band),
                At(direction, band)
            );

        Vertex At(int direction, int band)
        {
            var (height, toward, away) = Bands[band];
            return m.Corner(On(direction, height), -On(direction, 0), Color.Lerp(away, toward, Nearness(direction)));
        }
    }

    private static void Oval(
        MeshBuilder m,
        float direction,
        float height,
        Vector2 reach,
        Color middle,
        Color rim,
        int sides = 24
    )
    {
        Vector3 centre = On(direction, height);
        Vector3 right = Rotations.Yaw(direction).Turn(Vector3.UnitX);
        // A fan about the centre. The spoke numbered "sides" is spoke 0 again, which closes it.
        for (int side = 0; side < sides; side++)
            m.Triangle(m.Corner(centre, -centre, middle), Rim(side), Rim(side + 1));

        Vertex Rim(int side)
        {
            Vector2 spoke = MeshBuilder.Spoke(side, sides) * reach;
            return m.Corner(centre + right * spoke.X + Vector3.UnitY * spoke.Y, -centre, rim);
        }
    }

    private static void PaintSkyline(MeshBuilder m, float tallest, Color away, Color toward, int litWindows)
    {
        for (float direction = -150; direction < 150; direction += m.Dice.Range(0.9f, 2f))
        {
            using MeshBuilder.Scope facing = m.At(0, 0, 0, yaw: direction);
            // Buildings drop to 0.55 of their height in front of the sun and are back to full
            // height 7.2 degrees away from it.
            float gapForSun = MathF.Min(0.55f + MathF.Abs(direction - Sunset) / 16, 1);
            // Squaring the fraction makes low buildings commoner: a draw of 0.5 gives a factor of
            // 0.51.
            float height = tallest * gapForSun * (0.35f + 0.65f * MathF.Pow(m.Dice.Fraction(), 2));
            float width = m.Dice.Range(4f, 7f);
            Color wall = Color.Lerp(away, toward, Nearness(direction));
            m.Panel(new(0, -4, Horizon), width, height + 4, wall);
            m.Panel(new(m.Dice.Spread(1), height, Horizon), m.Dice.Pick(0.2f, 1.6f, 2.6f), m.Dice.Range(0f, 2f), wall);
            // The lowest wall in the row with windows is 13 * 0.55 * 0.35, about 2.5 high, so the
            // range from 1 to height - 1 stays the right way round.
            for (int i = m.Dice.Range(0, litWindows); i > 0; i--)
                m.Panel(new(m.Dice.Spread(1.5f), m.Dice.Range(1, height - 1), Horizon), 0.4f, 0.55f, Palette.LitWindow);
        }
    }

    private sealed class Air : Component
    {
        protected override void OnCreated()
        {
            Atmosphere air = World.View.Atmosphere;
            (air.SkyColor, air.FogColor) = (Color.FromLinear(0.1f, 0.11f, 0.22f), Fogs[0]);
            (air.FogStart, air.FogEnd) = (20, 115);
        }
    }
}
