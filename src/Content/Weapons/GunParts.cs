using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Weapons;

/// <summary>
/// The parts that every weapon is made of. The grip is at the origin and the bore runs along +Z, so most parts
/// are given by the z they run from and to. All are stout and pale on top, to be made out from far above.
/// </summary>
internal static class GunParts
{
    /// <summary>The height of the barrel above the grip.</summary>
    public const float Bore = 0.26f;

    public static readonly Color Black = Color.Hex(0x3A3E49);
    public static readonly Color Gunmetal = Color.Hex(0x566070);
    public static readonly Color Chrome = Color.Hex(0xB4BDC8);
    public static readonly Color Brass = Color.Hex(0xD8A640);
    public static readonly Color Walnut = Color.Hex(0x96582E);
    public static readonly Color Ivory = Color.Hex(0xE8E2D2);

    private const float Bevel = 0.022f;

    extension(MeshBuilder m)
    {
        public void Slab(float from, float to, float height, float width, Color color, float y = Bore, float x = 0) =>
            m.Block(new(x, y, (from + to) / 2), new(width, height, to - from), color, Bevel);

        /// <summary>Slabs at even spaces: cooling slots, the grooves of a slide, the teeth of a rail.</summary>
        public void Ribs(float from, float to, int count, float height, float width, Color color, float y = Bore)
        {
            float pitch = (to - from) / count;
            for (int i = 0; i < count; i++)
                m.Block(new(0, y, from + (i + 0.5f) * pitch), new(width, height, pitch / 2), color);
        }

        public void Tube(
            float from,
            float to,
            float radius,
            Color color,
            float y = Bore,
            float x = 0,
            float? end = null
        ) => m.Rod(new(x, y, from), new(x, y, to), radius, color, sides: radius > 0.1f ? 10 : 8, end);

        /// <summary>Hoops at even spaces round a tube.</summary>
        public void Bands(float from, float to, int count, float radius, Color color, float y = Bore, float x = 0)
        {
            float pitch = (to - from) / count;
            for (int i = 0; i < count; i++)
                m.Tube(from + (i + 0.25f) * pitch, from + (i + 0.75f) * pitch, radius, color, y, x);
        }

        /// <summary>A tube with a dark mouth.</summary>
        public void Barrel(float from, float to, float radius, Color color, float y = Bore, float x = 0)
        {
            m.Tube(from, to, radius, color, y, x);
            m.Tube(to - 0.01f, to + 0.004f, radius * 0.65f, Black * 0.3f, y, x);
        }

        /// <summary>The pistol grip, with its trigger and guard.</summary>
        public void Grip(Color color)
        {
            m.Foregrip(0, color, rake: 0.1f);
            m.Beam(new(0, 0.01f, 0.08f), new(0, 0.01f, 0.27f), 0.06f, 0.035f, Black);
            m.Beam(new(0, 0, 0.26f), new(0, 0.17f, 0.3f), 0.06f, 0.035f, Black);
            m.Beam(new(0, 0.16f, 0.15f), new(0, 0.06f, 0.18f), 0.03f, 0.03f, Chrome);
        }

        public void Foregrip(float z, Color color, float rake = 0)
        {
            m.Box(new(0, -0.22f, z - rake * 0.7f), new(0.15f, 0.39f, 0.19f), color, 0.035f, lean: new(0, rake));
            m.Box(new(0, -0.25f, z - rake * 0.7f), new(0.16f, 0.05f, 0.21f), Black, 0.015f);
        }

        public void Stock(float butt, float to, Color color)
        {
            m.Prism(
                default,
                0.16f,
                color,
                (butt, -0.1f),
                (butt, 0.31f),
                (to, 0.34f),
                (to, 0.14f),
                (butt + 0.14f, -0.06f)
            );
            m.Slab(butt - 0.05f, butt + 0.02f, 0.45f, 0.18f, Black, y: 0.1f);
        }

        /// <param name="curve">How far its foot lies ahead of its top.</param>
        public void Magazine(float z, float length, Color color, float curve = 0, float depth = 0.2f)
        {
            Vector3 half = new(0.12f, length / 2, depth);
            m.Box(new(0, 0.16f - length / 2, z + curve / 4), half, color, lean: new(0, -curve / 4));
            m.Box(new(0, 0.16f - length, z + curve), half, color, lean: new(0, -curve * 3 / 4));
            m.Block(new(0, 0.16f - length, z + curve), new(0.14f, 0.04f, depth + 0.03f), Black);
        }

        /// <summary>A notch and a bead, standing at the height <paramref name="y"/>.</summary>
        public void Sights(float rear, float front, float y)
        {
            m.Box(new(0, y, rear), new(0.11f, 0.05f, 0.05f), Black);
            m.Box(new(0, y, front), new(0.04f, 0.07f, 0.08f), Palette.Orange, taper: new(1, 0.4f));
        }

        public void Telescope(float from, float to, Color color, float y = 0.53f)
        {
            m.Tube(from, to, 0.06f, color, y);
            m.Tube(from, from + 0.14f, 0.085f, color, y, end: 0.065f);
            m.Tube(to - 0.24f, to, 0.065f, color, y, end: 0.115f);
            m.Ribs(from + 0.08f, to - 0.16f, 2, 0.2f, 0.07f, Black, y - 0.1f);
            m.Cylinder(new(0, y, (from + to) / 2 - 0.04f), 0.045f, 0.11f, Chrome);
            using (m.Glowing(1.2f))
                m.Tube(to, to + 0.008f, 0.09f, Color.Hex(0x62C8F0), y);
        }

        public void Bipod(float z) =>
            m.BothSides(() => m.Rod(new(0.04f, 0.17f, z), new(0.17f, -0.14f, z + 0.3f), 0.028f, Black, 5));

        /// <summary>A gas bottle with rounded ends, lying along the weapon.</summary>
        public void Bottle(float from, float to, float radius, Color color, float y, float x = 0)
        {
            m.Tube(from + radius / 2, to - radius / 2, radius, color, y, x);
            m.Tube(from, from + radius / 2, radius / 2, color, y, x, end: radius);
            m.Tube(to - radius / 2, to, radius, color, y, x, end: radius / 2);
        }

        public void Hose(Color color, params ReadOnlySpan<Vector3> bends)
        {
            for (int i = 1; i < bends.Length; i++)
                m.Rod(bends[i - 1], bends[i], 0.035f, color, 5);
        }

        /// <summary>An arch to carry a heavy weapon by.</summary>
        public void Handle(float from, float to, float y) =>
            m.Hose(Black, new(0, y, from), new(0, y + 0.2f, from + 0.06f), new(0, y + 0.2f, to - 0.06f), new(0, y, to));

        /// <summary>Builds the same part several times round the bore.</summary>
        public void RoundTheBore(int count, Action build, float y = Bore)
        {
            for (int i = 0; i < count; i++)
            {
                using (m.At(0, y, 0, roll: 360f * i / count))
                    build();
            }
        }
    }
}
