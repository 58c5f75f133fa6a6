using SmallHours.Content.Characters.Roles;
using SmallHours.Content.Kit.Shapes;
using static SmallHours.Content.Weapons.GunParts;

namespace SmallHours.Content.Weapons;

/// <summary>The five weapons that are held in one hand.</summary>
internal static class Handguns
{
    public static readonly WeaponDesign[] All =
    [
        new("MARK7", Holds.Pistol, -0.2f, 0.84f, OldFaithful)
        {
            Shot = Bullets.Single(Tracer.Plain with { Width = 0.22f }, range: 26),
            Flash = Flashes.Gunfire(1.05f),
            Hit = Hits.Bullet(1.1f),
        },
        new("M9", Holds.Pistol, -0.18f, 0.7f, NightWatch)
        {
            Shot = Bullets.Single(Tracer.Plain, range: 24),
            Flash = Flashes.Gunfire(0.85f),
        },
        new("P226", Holds.Pistol, -0.18f, 1.08f, QuietWord)
        {
            Shot = Bullets.Single(Tracer.Plain with { Color = Color.Hex(0xD8ECFF), Speed = 90 }, range: 28),
            Flash = Flashes.Gunfire(0.55f),
        },
        new("M500", Holds.Pistol, -0.2f, 1.1f, LastOrders)
        {
            IsAimed = true,
            Shot = Bullets.Single(Tracer.Heavy, range: 30, kick: 1),
            Flash = Flashes.Gunfire(1.5f, spent: Flashes.Wisp),
            Hit = Hits.Bullet(1.5f),
            ChargeUp = ChargeUps.LaserSight,
        },
        new("WUZI", Holds.Pistol, -0.42f, 0.86f, Chatterbox)
        {
            Shot = Bullets.Single(Tracer.Plain with { Width = 0.13f }, range: 21, strays: true),
            Flash = Flashes.Gunfire(0.8f),
            Hit = Hits.Bullet(0.8f),
        },
    ];

    private static void OldFaithful(MeshBuilder m)
    {
        m.Grip(Walnut);
        m.Slab(-0.16f, 0.74f, 0.1f, 0.17f, Gunmetal, y: 0.17f);
        using (m.With(Finish.Glossy))
        {
            m.Slab(-0.18f, 0.34f, 0.19f, 0.2f, Chrome, y: 0.29f);
            m.Box(new(0, 0.19f, 0.58f), new(0.21f, 0.2f, 0.48f), Chrome, 0.02f, taper: new(0.6f, 1));
        }
        m.Ribs(-0.14f, 0.08f, 4, 0.13f, 0.21f, Gunmetal, y: 0.29f);
        m.Slab(0.16f, 0.3f, 0.06f, 0.21f, Brass, y: 0.33f);
        m.Barrel(0.7f, 0.84f, 0.06f, Gunmetal);
        m.Beam(new(0, 0.26f, -0.16f), new(0, 0.37f, -0.25f), 0.05f, 0.05f, Black);
        m.Sights(-0.12f, 0.75f, y: 0.38f);
    }

    private static void NightWatch(MeshBuilder m)
    {
        m.Grip(Black);
        m.Slab(-0.16f, 0.56f, 0.1f, 0.16f, Black * 1.3f, y: 0.17f);
        m.Slab(-0.18f, 0.2f, 0.17f, 0.18f, Palette.Blue, y: 0.28f);
        m.Slab(0.18f, 0.62f, 0.08f, 0.18f, Palette.Blue, y: 0.235f);
        m.Slab(0.54f, 0.63f, 0.17f, 0.18f, Palette.Blue, y: 0.28f);
        m.Barrel(0.18f, 0.7f, 0.058f, Chrome, y: 0.29f);
        m.Ribs(-0.15f, 0.03f, 3, 0.12f, 0.19f, Black, y: 0.28f);
        m.Sights(-0.12f, 0.58f, y: 0.36f);
        m.Tube(0.33f, 0.6f, 0.06f, Gunmetal, y: 0.07f, end: 0.075f);
        using (m.Glowing(2))
            m.Tube(0.6f, 0.61f, 0.06f, Palette.Cream, y: 0.07f);
    }

    private static void QuietWord(MeshBuilder m)
    {
        m.Grip(Palette.Sand * 0.8f);
        m.Slab(-0.16f, 0.52f, 0.12f, 0.17f, Palette.Sand * 0.8f, y: 0.16f);
        m.Slab(-0.18f, 0.56f, 0.16f, 0.18f, Palette.Sand, y: 0.28f);
        m.Ribs(-0.15f, 0.05f, 4, 0.11f, 0.19f, Palette.Earth, y: 0.28f);
        m.Barrel(0.56f, 1.08f, 0.095f, Black * 1.25f);
        m.Bands(0.56f, 0.72f, 2, 0.1f, Gunmetal);
        m.Slab(-0.08f, 0.1f, 0.13f, 0.13f, Black, y: 0.41f);
        using (m.Glowing(1.5f))
            m.Slab(-0.02f, 0.11f, 0.06f, 0.14f, Palette.Red * 1.3f, y: 0.42f);
    }

    private static void LastOrders(MeshBuilder m)
    {
        m.Grip(Ivory);
        using (m.With(Finish.Glossy))
        {
            m.Prism(default, 0.13f, Chrome, (-0.14f, 0.12f), (-0.04f, 0.39f), (0.46f, 0.39f), (0.46f, 0.08f));
            m.Barrel(0.42f, 1.1f, 0.075f, Chrome, y: 0.29f);
            m.Slab(0.44f, 1.04f, 0.14f, 0.11f, Chrome * 0.85f, y: 0.18f);
            m.Tube(0.07f, 0.38f, 0.15f, Brass, y: 0.23f);
        }
        m.RoundTheBore(5, () => m.Tube(0.16f, 0.39f, 0.04f, Black, y: 0.122f), y: 0.23f);
        m.Ribs(0.48f, 0.96f, 4, 0.06f, 0.05f, Gunmetal, y: 0.38f);
        m.Beam(new(0, 0.3f, -0.08f), new(0, 0.44f, -0.2f), 0.05f, 0.06f, Black);
        m.Sights(0, 1.02f, y: 0.37f);
    }

    private static void Chatterbox(MeshBuilder m)
    {
        m.Grip(Black);
        m.Magazine(-0.06f, 0.68f, Gunmetal, depth: 0.13f);
        m.Slab(-0.26f, 0.58f, 0.25f, 0.21f, Palette.Teal);
        m.Slab(0.3f, 0.6f, 0.14f, 0.24f, Black, y: 0.16f);
        m.Ribs(-0.2f, 0.2f, 3, 0.05f, 0.22f, Palette.Teal * 0.6f, y: 0.28f);
        m.Cylinder(new(0, 0.38f, 0.22f), 0.05f, 0.07f, Chrome);
        m.Tube(0.58f, 0.67f, 0.085f, Chrome);
        m.Barrel(0.6f, 0.86f, 0.05f, Gunmetal);
        m.Sights(-0.2f, 0.52f, y: 0.38f);
        m.BothSides(() => m.Hose(Chrome, new(0.07f, 0.26f, -0.25f), new(0.07f, 0.26f, -0.42f), new(0.07f, 0, -0.42f)));
    }
}
