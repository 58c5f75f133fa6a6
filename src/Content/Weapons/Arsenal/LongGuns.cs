using SmallHours.Content.Characters.Roles;
using SmallHours.Content.Kit.Shapes;
using static SmallHours.Content.Weapons.GunParts;

namespace SmallHours.Content.Weapons;

/// <summary>Shotguns, rifles and the machine gun.</summary>
internal static class LongGuns
{
    public static readonly WeaponDesign[] All =
    [
        new("DBS", Holds.Shotgun, -0.6f, 1.5f, DoubleKnock)
        {
            IsAimed = true,
            Shot = Bullets.Buckshot(pellets: 7, fan: 24, range: 13, kick: 1.2f),
            Flash = Flashes.Gunfire(1.7f, Flashes.Hull),
            ChargeUp = ChargeUps.Fan(24, 14),
        },
        new("UTS15", Holds.Shotgun, -0.55f, 1.3f, Broomstick)
        {
            Shot = Bullets.Buckshot(pellets: 6, fan: 15, range: 16, kick: 0.7f),
            Flash = Flashes.Gunfire(1.4f, Flashes.Hull),
            Hit = Hits.Bullet(0.9f),
        },
        new("Rifle", Holds.Rifle, -0.62f, 1.55f, Workhorse)
        {
            Shot = Bullets.Single(Tracer.Plain with { Width = 0.2f, Speed = 85 }, range: 30, strays: true),
            Flash = Flashes.Gunfire(1.15f),
        },
        new("AWP", Holds.Rifle, -0.66f, 2.05f, BarnOwl)
        {
            IsAimed = true,
            Shot = Bullets.Single(Tracer.Piercing, range: 46, kick: 1.4f),
            Flash = Flashes.Gunfire(1.6f),
            Hit = Hits.Bullet(1.7f),
            ChargeUp = ChargeUps.LaserSight,
        },
        new("M82A1", Holds.Rifle, -0.68f, 2.2f, LongGoodnight)
        {
            IsAimed = true,
            Shot = Bullets.Single(Tracer.Piercing with { Color = Color.Hex(0xFFB050), Width = 0.5f }, 50, kick: 2),
            Flash = Flashes.Gunfire(2.1f),
            Hit = Hits.Bullet(2),
            ChargeUp = ChargeUps.LaserSight,
        },
        new("M134", Holds.Heavy, -0.36f, 1.9f, MerryGoRound)
        {
            Barrels = MeshBuilder.Loose("M134 barrels", SixBarrels),
            Shot = Bullets.Single(Tracer.Plain with { Color = Color.Hex(0xFF8A48), Width = 0.24f }, 28, strays: true),
            Flash = Flashes.Gunfire(1.45f),
            ChargeUp = ChargeUps.Winding(),
        },
    ];

    private static void DoubleKnock(MeshBuilder m)
    {
        m.Stock(-0.56f, 0.04f, Walnut);
        m.Grip(Walnut);
        m.Slab(0.52f, 1.02f, 0.15f, 0.29f, Walnut, y: 0.16f);
        using (m.With(Finish.Glossy))
        {
            m.Slab(0, 0.42f, 0.24f, 0.3f, Chrome, y: 0.24f);
            m.BothSides(() => m.Barrel(0.4f, 1.5f, 0.082f, Gunmetal * 1.15f, x: 0.08f));
        }
        m.Slab(0.1f, 0.32f, 0.1f, 0.31f, Brass, y: 0.23f);
        m.Slab(1.12f, 1.18f, 0.19f, 0.34f, Brass);
        m.BothSides(() => m.Beam(new(0.09f, 0.32f, 0.08f), new(0.09f, 0.45f, -0.02f), 0.045f, 0.06f, Black));
        m.Sights(0.38f, 1.42f, y: 0.33f);
        m.Ribs(-0.46f, -0.16f, 3, 0.17f, 0.22f, Palette.Red, y: 0.2f);
    }

    private static void Broomstick(MeshBuilder m)
    {
        m.Grip(Black);
        m.Prism(
            default,
            0.22f,
            Black * 1.4f,
            (-0.52f, -0.12f),
            (-0.52f, 0.36f),
            (1.02f, 0.36f),
            (1.1f, 0.16f),
            (-0.2f, 0.14f),
            (-0.3f, -0.12f)
        );
        m.Slab(-0.57f, -0.5f, 0.5f, 0.24f, Palette.Mustard, y: 0.12f);
        m.BothSides(() => m.Bottle(0.05f, 1.12f, 0.085f, Palette.Mustard, y: 0.4f, x: 0.09f));
        m.Ribs(-0.35f, 0.9f, 9, 0.05f, 0.08f, Black, y: 0.48f);
        m.Slab(0.5f, 1, 0.17f, 0.26f, Gunmetal, y: 0.12f);
        m.Ribs(0.53f, 0.97f, 5, 0.19f, 0.28f, Black, y: 0.12f);
        m.Barrel(1, 1.3f, 0.075f, Chrome);
        m.Bands(1.14f, 1.32f, 2, 0.095f, Gunmetal);
    }

    private static void Workhorse(MeshBuilder m)
    {
        m.Stock(-0.58f, -0.1f, Palette.Wood);
        m.Grip(Walnut);
        m.Slab(-0.14f, 0.64f, 0.22f, 0.19f, Gunmetal, y: 0.25f);
        m.Tube(-0.1f, 0.6f, 0.08f, Gunmetal * 1.25f, y: 0.33f);
        m.Magazine(0.44f, 0.52f, Palette.Rust * 1.3f, curve: 0.2f);
        m.Slab(0.64f, 1.06f, 0.2f, 0.21f, Palette.Wood, y: 0.24f);
        m.Tube(0.68f, 1, 0.07f, Palette.Wood, y: 0.37f);
        m.Tube(1, 1.24f, 0.04f, Gunmetal, y: 0.36f);
        m.Barrel(1, 1.55f, 0.05f, Gunmetal);
        m.Bands(1.42f, 1.58f, 1, 0.07f, Black);
        m.Slab(1.2f, 1.28f, 0.2f, 0.07f, Black, y: 0.32f);
        m.Sights(0.56f, 1.24f, y: 0.41f);
    }

    private static void BarnOwl(MeshBuilder m)
    {
        Color green = Color.Hex(0x7C9450);
        m.Stock(-0.62f, -0.06f, green);
        m.Slab(-0.52f, -0.2f, 0.09f, 0.18f, Black, y: 0.36f);
        m.Grip(green);
        m.Slab(-0.1f, 1.15f, 0.19f, 0.2f, green, y: 0.2f);
        m.Tube(-0.08f, 0.62f, 0.08f, Gunmetal, y: 0.3f);
        m.Hose(Chrome, new(0, 0.31f, 0.02f), new(0.2f, 0.25f, 0));
        m.Ball(new(0.21f, 0.24f, 0), 0.05f, Black);
        m.Magazine(0.45f, 0.2f, Gunmetal, depth: 0.24f);
        m.Barrel(0.6f, 2.05f, 0.05f, Gunmetal);
        m.Barrel(1.86f, 2.05f, 0.075f, Black * 1.3f);
        m.Telescope(-0.02f, 0.8f, Black * 1.3f);
    }

    private static void LongGoodnight(MeshBuilder m)
    {
        m.Stock(-0.64f, -0.1f, Gunmetal);
        m.Grip(Black);
        m.Slab(-0.5f, 1.3f, 0.22f, 0.23f, Palette.Sand, y: 0.28f);
        m.Slab(-0.14f, 0.74f, 0.12f, 0.2f, Gunmetal, y: 0.14f);
        m.Ribs(0.74f, 1.26f, 5, 0.07f, 0.24f, Black, y: 0.3f);
        m.Magazine(0.52f, 0.38f, Black * 1.4f, curve: 0.05f, depth: 0.32f);
        m.Tube(1.3f, 2, 0.065f, Gunmetal);
        m.Slab(1.94f, 2.2f, 0.15f, 0.32f, Gunmetal * 1.2f);
        m.Ribs(1.96f, 2.18f, 2, 0.1f, 0.33f, Black * 0.5f);
        m.Bipod(1.15f);
        m.Telescope(-0.1f, 0.66f, Gunmetal, y: 0.57f);
    }

    private static void MerryGoRound(MeshBuilder m)
    {
        m.Grip(Black);
        m.Bottle(-0.36f, 0.72f, 0.22f, Gunmetal, Bore + 0.04f);
        m.Bands(-0.2f, 0.6f, 2, 0.235f, Palette.Red, Bore + 0.04f);
        m.Handle(0, 0.5f, y: 0.5f);
        m.Slab(0.32f, 0.82f, 0.36f, 0.42f, Palette.Olive, y: -0.1f);
        m.Slab(0.42f, 0.72f, 0.08f, 0.43f, Palette.Mustard, y: -0.13f);
        for (int round = 0; round < 6; round++)
        {
            Vector2 on = MeshBuilder.Spoke(round + 1.5f, 15) * 0.27f;
            m.BothSides(() => m.Tube(0.36f, 0.62f, 0.04f, Brass, y: on.Y + 0.24f, x: on.X, end: 0.025f));
        }
    }

    private static void SixBarrels(MeshBuilder m)
    {
        using (m.With(Finish.Glossy))
            m.RoundTheBore(6, () => m.Barrel(0.66f, 1.9f, 0.048f, Chrome, y: 0.125f), y: 0);
        m.Tube(0.66f, 0.86f, 0.195f, Black * 1.3f, y: 0);
        m.Tube(1.25f, 1.32f, 0.19f, Black * 1.3f, y: 0);
        m.Tube(1.68f, 1.8f, 0.19f, Palette.Red, y: 0);
    }
}
