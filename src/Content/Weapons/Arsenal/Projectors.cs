/*
 * Defines four projecting weapons as data. An entry in All names a mesh-building method and the
 * builders for its shot, flash, hit and charge-up, which come from Jets, Rays, Flashes, Hits and
 * ChargeUps. The mesh methods add parts to the MeshBuilder they are given, with z running forward
 * along the gun, and a `using` scope there limits a gloss or glow to the parts inside it. The
 * effect builders are handed the design again when they run and read such things as its Muzzle and
 * Id.
 */
using SmallHours.Content.Characters.Roles;
using SmallHours.Content.Kit.Effects;
using SmallHours.Content.Kit.Shapes;
using static SmallHours.Content.Weapons.GunParts;

namespace SmallHours.Content.Weapons;

/// <summary>The weapons that throw fire, frost, lightning and light.</summary>
internal static class Projectors
{
    /// <summary>
    /// Calls such as Flashes.Discharge run once, when this array is filled, and return the builder
    /// to keep; names without arguments, such as Jets.Fire, are builders themselves. The two
    /// numbers of an entry follow the ends of its mesh: the flamethrower's -0.4 and 1.6 are the
    /// back of its bottles and the front of its barrel, so they change together.
    /// </summary>
    public static readonly WeaponDesign[] All =
    [
        new("Flamethrower", Holds.Heavy, -0.4f, 1.6f, Housewarmer)
        {
            // Fire only sends out pellets with cinders. The flame that is seen comes from
            // Jets.Torch under ChargeUp, so neither looks right without the other.
            Shot = Jets.Fire,
            Flash = Flashes.Unseen,
            Hit = Hits.Burn,
            ChargeUp = Jets.Torch,
        },
        new("FrostJet", Holds.Heavy, -0.36f, 1.45f, ColdSnap)
        {
            Shot = Jets.Frost,
            Flash = Flashes.Discharge(Jets.Ice, 0.8f),
        },
        new("FlashBall", Holds.Rifle, -0.55f, 1.4f, StormJar)
        {
            IsAimed = true,
            Load = MeshBuilder.Loose("Caged lightning", CagedLightning),
            Shot = Rays.Chain,
            Flash = Flashes.Discharge(Lightning.Blue, 1.5f),
            Hit = Hits.Shock,
            ChargeUp = ChargeUps.Winding(Lightning.Blue),
        },
        new("Laser", Holds.Rifle, -0.58f, 1.6f, FirstLight)
        {
            Shot = Rays.Beam,
            Flash = Flashes.Discharge(Rays.Dawn, 0.65f),
            ChargeUp = ChargeUps.Winding(Rays.Dawn),
        },
    ];

    private static void Housewarmer(MeshBuilder m)
    {
        m.Grip(Black);
        m.Slab(-0.2f, 0.5f, 0.2f, 0.2f, Gunmetal);
        using (m.With(Finish.Glossy))
        {
            m.BothSides(() => m.Bottle(-0.4f, 0.42f, 0.155f, Palette.Red * 1.1f, y: 0.46f, x: 0.14f));
            m.Bottle(0.36f, 0.9f, 0.13f, Palette.Mustard, y: 0.02f);
        }
        m.Ribs(-0.36f, 0.38f, 2, 0.1f, 0.6f, Black, y: 0.46f);
        m.Tube(0.4f, 1.3f, 0.065f, Brass);
        m.Tube(0.92f, 1.38f, 0.125f, Chrome);
        m.Bands(0.96f, 1.34f, 4, 0.13f, Black);
        m.Tube(1.38f, 1.58f, 0.09f, Palette.Rust, end: 0.16f);
        m.Barrel(1.57f, 1.6f, 0.16f, Black);
        m.Hose(Black, new(0, 0.48f, 0.4f), new(0, 0.56f, 0.6f), new(0, 0.46f, 0.8f), new(0, 0.3f, 0.86f));
        m.Hose(Brass, new(0, 0.02f, 0.88f), new(0, 0.02f, 1.5f), new(0, 0.08f, 1.62f));
        // Starts exactly where the brass hose above ends, at (0, 0.08, 1.62), and narrows to a
        // point, so the two must be moved together.
        using (m.Glowing(3))
            m.Rod(new(0, 0.08f, 1.62f), new(0, 0.22f, 1.72f), 0.045f, Color.Hex(0x58A8FF), endRadius: 0);
    }

    private static void ColdSnap(MeshBuilder m)
    {
        m.Grip(Black);
        m.Foregrip(0.72f, Black);
        m.Slab(-0.2f, 0.86f, 0.14f, 0.18f, Gunmetal, y: 0.19f);
        using (m.With(Finish.Glossy))
            m.Bottle(-0.36f, 0.72f, 0.24f, Color.Hex(0x6FB4DC), y: 0.42f);
        // At 0.25 against the bottle's 0.24, and at the same y, the bands stand just clear of the
        // glass instead of vanishing into it.
        m.Bands(-0.26f, 0.62f, 2, 0.25f, Palette.Snow, y: 0.42f);
        m.Cylinder(new(0, 0.62f, 0.18f), 0.04f, 0.12f, Brass);
        m.Cylinder(new(0, 0.73f, 0.18f), 0.12f, 0.04f, Palette.Red);
        m.Tube(0.6f, 1.15f, 0.075f, Chrome);
        using (m.Glowing(1.2f))
            m.Bands(0.78f, 1.1f, 3, 0.13f, Jets.Ice);
        m.Tube(1.1f, 1.43f, 0.09f, Palette.Snow, end: 0.22f);
        m.Barrel(1.42f, 1.45f, 0.22f, Palette.Blue);
        // Icicles under the nozzle, given as place along z and length. The tip is at 0.12 minus
        // the length, so the longest, 0.32, reaches down to -0.2.
        foreach (var (z, length) in (ReadOnlySpan<(float, float)>)[(1.18f, 0.2f), (1.28f, 0.32f), (1.38f, 0.27f)])
            m.Rod(new(0, 0.16f, z), new(0, 0.12f - length, z), 0.045f, Jets.Ice, 4, endRadius: 0);
    }

    private static void StormJar(MeshBuilder m)
    {
        Color copper = Color.Hex(0xC8743C);
        m.Stock(-0.5f, -0.06f, Palette.Slate);
        m.Grip(Black);
        m.Slab(-0.1f, 0.42f, 0.28f, 0.26f, Color.Hex(0x6A5CA8), y: 0.28f);
        m.BothSides(() => m.Cylinder(new(0.07f, 0.42f, 0.14f), 0.05f, 0.13f, Ivory));
        m.Tube(0.4f, 0.92f, 0.1f, Black);
        using (m.With(Finish.Glossy))
            m.Bands(0.42f, 0.88f, 5, 0.17f, copper);
        m.Tube(0.88f, 0.96f, 0.21f, Ivory);
        // One claw, repeated four times. It bows out to 0.28 and closes again to 0.12, which
        // leaves room for the ball of 0.18 from CagedLightning.
        m.RoundTheBore(
            4,
            () => m.Hose(Chrome, new(0, 0.14f, 0.94f), new(0, 0.28f, 1.1f), new(0, 0.26f, 1.3f), new(0, 0.12f, 1.44f))
        );
    }

    /// <summary>
    /// Supplied as the weapon's Load, a mesh apart from StormJar's. The ball sits at z 1.17,
    /// between the ends of the claws at 0.94 and 1.44, so it has to follow if they move.
    /// </summary>
    private static void CagedLightning(MeshBuilder m)
    {
        using (m.Glowing(1))
            m.Ball(new(0, Bore, 1.17f), 0.18f, Lightning.Blue, top: Color.Hex(0x90C0FF));
    }

    private static void FirstLight(MeshBuilder m)
    {
        m.Grip(Black);
        m.Stock(-0.54f, -0.1f, Ivory);
        using (m.With(Finish.Glossy))
        {
            // The pairs are z and y, taken in order round the edge of the side view; 0.22 is the
            // thickness.
            m.Prism(
                default,
                0.22f,
                Ivory,
                (-0.2f, 0.14f),
                (-0.12f, 0.46f),
                (0.5f, 0.46f),
                (0.78f, 0.34f),
                (0.78f, 0.1f),
                (0.4f, 0.14f)
            );
            // The inner edges of this jaw and the next stay at 0.33 and 0.19, which keeps an open
            // slot of 0.14 between them.
            m.Prism(default, 0.14f, Ivory, (0.7f, 0.33f), (0.7f, 0.41f), (1.4f, 0.4f), (1.6f, 0.33f));
            m.Prism(default, 0.14f, Ivory, (0.7f, 0.19f), (0.7f, 0.1f), (1.3f, 0.12f), (1.5f, 0.19f));
        }
        m.Bands(0.78f, 1.3f, 3, 0.1f, Black);
        m.Magazine(0.5f, 0.22f, Black * 1.3f, curve: 0.06f, depth: 0.24f);
        using (m.Glowing(0.9f))
        {
            m.Tube(0.7f, 1.5f, 0.05f, Rays.Dawn);
            // Slightly wider than the body, 0.23 against 0.22, so that the glow shows on its
            // sides.
            m.Ribs(-0.02f, 0.46f, 4, 0.2f, 0.23f, Rays.Dawn, y: 0.37f);
        }
    }
}
