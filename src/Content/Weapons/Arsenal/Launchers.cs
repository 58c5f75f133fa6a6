using SmallHours.Content.Characters.Roles;
using SmallHours.Content.Kit.Shapes;
using static SmallHours.Content.Weapons.GunParts;

namespace SmallHours.Content.Weapons;

/// <summary>The weapons whose shots explode.</summary>
internal static class Launchers
{
    private const float OnShoulder = 0.38f;
    private const float BoltHeight = 0.38f;

    public static readonly WeaponDesign[] All =
    [
        new("RPG", Holds.Launcher, -1.05f, 1.65f, AlarmClock)
        {
            IsAimed = true,
            Bore = OnShoulder,
            Load = MeshBuilder.Loose("Loaded rocket", m => Warhead(m, 1.65f, OnShoulder)),
            Shot = Missiles.Shell(MeshBuilder.Loose("Rocket", m => Warhead(m, 0, 0)), 32, blast: 6, exhaust: 1.2f),
            Flash = Flashes.Launch(1.4f, backblast: -1.05f),
            ChargeUp = ChargeUps.LaserSight,
        },
        new("GrenadeLauncher", Holds.Shotgun, -0.58f, 1.3f, BigDrum)
        {
            IsAimed = true,
            Shot = Missiles.Shell(MeshBuilder.Loose("Shell", Shell), 26, blast: 4.5f, exhaust: 0.55f),
            Flash = Flashes.Launch(1),
            ChargeUp = ChargeUps.LaserSight,
        },
        new("BoomCrossbow", Holds.Rifle, -0.58f, 1.5f, SpecialDelivery)
        {
            IsAimed = true,
            Bore = BoltHeight,
            Load = MeshBuilder.Loose("Loaded bolt", m => Bolt(m, 1.5f, BoltHeight)),
            Shot = Missiles.Bolt(MeshBuilder.Loose("Bolt", m => Bolt(m, 0.5f, 0)), blast: 4),
            Flash = Flashes.Unseen,
            ChargeUp = ChargeUps.LaserSight,
        },
        new("GuidedRocket", Holds.Launcher, -0.75f, 1.1f, WaspNest)
        {
            Bore = 0.46f,
            Load = MeshBuilder.Loose("Loaded wasps", m => InEachCell(m, () => Wasp(m, 1.14f))),
            Shot = Missiles.Guided(MeshBuilder.Loose("Wasp", m => Wasp(m, 0.3f))),
            Flash = Flashes.Launch(0.9f, backblast: -0.75f),
        },
    ];

    private static void AlarmClock(MeshBuilder m)
    {
        m.Grip(Walnut);
        m.Foregrip(0.52f, Walnut);
        m.Slab(-0.08f, 0.64f, 0.14f, 0.11f, Black, y: 0.22f);
        m.Barrel(-0.8f, 0.92f, 0.105f, Gunmetal, OnShoulder);
        m.Bottle(-0.62f, 0.1f, 0.155f, Palette.Wood, OnShoulder);
        m.Bands(-0.6f, 0.08f, 3, 0.16f, Walnut, OnShoulder);
        m.Tube(-1.05f, -0.72f, 0.22f, Gunmetal, OnShoulder, end: 0.1f);
        m.Tube(-1.06f, -1.04f, 0.17f, Black * 0.4f, OnShoulder);
        m.Tube(0.8f, 0.9f, 0.125f, Brass, OnShoulder);
        m.Slab(0.2f, 0.46f, 0.17f, 0.12f, Black, y: 0.54f);
        m.Sights(0.24f, 0.74f, y: 0.48f);
    }

    private static void Warhead(MeshBuilder m, float tip, float y)
    {
        m.Tube(tip - 1.05f, tip - 0.6f, 0.065f, Palette.Olive, y);
        m.Tube(tip - 0.68f, tip - 0.46f, 0.07f, Palette.Olive * 1.2f, y, end: 0.2f);
        m.Tube(tip - 0.46f, tip - 0.36f, 0.2f, Palette.Mustard, y);
        m.Tube(tip - 0.36f, tip - 0.08f, 0.2f, Palette.Olive * 1.2f, y, end: 0.06f);
        m.Tube(tip - 0.08f, tip, 0.06f, Palette.Red, y, end: 0.03f);
    }

    private static void BigDrum(MeshBuilder m)
    {
        m.Stock(-0.54f, -0.04f, Black * 1.4f);
        m.Grip(Black);
        m.Slab(-0.08f, 0.32f, 0.3f, 0.2f, Gunmetal, y: 0.28f);
        m.Tube(0.3f, 0.76f, 0.21f, Black, y: 0.13f);
        m.RoundTheBore(6, () => m.Tube(0.34f, 0.72f, 0.105f, Palette.Orange, y: 0.18f), y: 0.13f);
        m.Slab(0.1f, 0.9f, 0.06f, 0.13f, Gunmetal, y: 0.44f);
        m.Slab(0.74f, 0.84f, 0.5f, 0.2f, Gunmetal, y: 0.2f);
        m.Barrel(0.76f, 1.3f, 0.125f, Gunmetal * 1.2f);
        m.Tube(1.16f, 1.26f, 0.14f, Black);
        m.Foregrip(1.02f, Black);
        m.Sights(0.16f, 0.84f, y: 0.47f);
    }

    private static void Shell(MeshBuilder m)
    {
        m.Tube(-0.45f, -0.25f, 0.15f, Brass, y: 0);
        using (m.Glowing(0.8f))
            m.Bottle(-0.32f, 0, 0.16f, Palette.Orange, y: 0);
    }

    private static void SpecialDelivery(MeshBuilder m)
    {
        m.Stock(-0.54f, -0.04f, Walnut);
        m.Grip(Walnut);
        m.Slab(-0.08f, 1.2f, 0.17f, 0.17f, Walnut, y: 0.24f);
        m.Slab(0.1f, 1.22f, 0.04f, 0.1f, Chrome, y: 0.33f);
        m.Slab(1.04f, 1.24f, 0.22f, 0.24f, Gunmetal);
        m.Magazine(0.55f, 0.26f, Gunmetal, depth: 0.4f);
        m.Telescope(-0.12f, 0.36f, Black * 1.3f, y: 0.52f);
        m.BothSides(() =>
        {
            m.Beam(new(0.08f, 0.3f, 1.16f), new(0.46f, 0.32f, 1.06f), 0.08f, 0.15f, Palette.Red, 0.015f);
            m.Beam(new(0.43f, 0.32f, 1.07f), new(0.76f, 0.34f, 0.8f), 0.07f, 0.11f, Palette.Red, 0.015f);
            m.Cylinder(new(0.76f, 0.28f, 0.8f), 0.07f, 0.13f, Black);
            m.Rod(new(0.76f, 0.37f, 0.8f), new(0, 0.37f, 0.36f), 0.018f, Ivory, 4);
        });
    }

    private static void Bolt(MeshBuilder m, float tip, float y)
    {
        m.Tube(tip - 1.15f, tip - 0.1f, 0.035f, Ivory, y);
        m.Tube(tip - 0.16f, tip, 0.085f, Chrome, y, end: 0);
        m.RoundTheBore(
            3,
            () => m.Prism(default, 0.02f, Palette.Mustard, (tip - 1.15f, 0), (tip - 1.17f, 0.13f), (tip - 0.88f, 0)),
            y
        );
        using (m.Glowing(1))
            m.Tube(tip - 0.44f, tip - 0.16f, 0.08f, Palette.Red * 1.3f, y);
    }

    private static void WaspNest(MeshBuilder m)
    {
        m.Grip(Black);
        m.Foregrip(0.55f, Black);
        m.Slab(-0.7f, 0.9f, 0.52f, 0.52f, Palette.Mustard, y: 0.46f);
        m.Ribs(-0.6f, 0.2f, 3, 0.53f, 0.53f, Black, y: 0.46f);
        m.Slab(0.78f, 0.94f, 0.58f, 0.58f, Gunmetal, y: 0.46f);
        m.Slab(-0.76f, -0.64f, 0.58f, 0.58f, Gunmetal, y: 0.46f);
        m.Slab(-0.1f, 0.66f, 0.1f, 0.14f, Black, y: 0.18f);
        InEachCell(m, () => m.Barrel(0.9f, 0.96f, 0.115f, Gunmetal, y: 0));
        m.Slab(0.32f, 0.64f, 0.14f, 0.2f, Gunmetal, y: 0.77f);
        using (m.Glowing(1.5f))
            m.Slab(0.42f, 0.65f, 0.06f, 0.21f, Palette.Neon, y: 0.78f);
    }

    private static void InEachCell(MeshBuilder m, Action build)
    {
        foreach (float y in (ReadOnlySpan<float>)[0.33f, 0.59f])
        {
            m.BothSides(() =>
            {
                using (m.At(0.13f, y, 0))
                    build();
            });
        }
    }

    private static void Wasp(MeshBuilder m, float tip)
    {
        m.Tube(tip - 0.7f, tip - 0.16f, 0.085f, Ivory, y: 0);
        m.Tube(tip - 0.16f, tip, 0.085f, Palette.Red * 1.2f, y: 0, end: 0.01f);
    }
}
