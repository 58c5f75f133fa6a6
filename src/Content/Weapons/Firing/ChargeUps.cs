/*
 * Fills a weapon's root with a laser sight, a fan on the ground, or the sound and crackle of
 * winding up. LaserSight is itself a builder, while Fan and Winding take settings and return one
 * that adds a PrewarmEffect.
 */
using SmallHours.Content.Kit.Effects;
using SmallHours.Content.Kit.Shapes;
using SmallHours.Content.Sounds;

namespace SmallHours.Content.Weapons;

/// <summary>What a weapon shows while it is aimed, or while its trigger is held.</summary>
internal static class ChargeUps
{
    private static readonly Color SightRed = Color.Hex(0xFF3828);

    /// <summary>
    /// The line starts disabled, with both points at zero, and is handed to Infrared along with the
    /// two end objects. The far one lies Infrared.Range ahead of the muzzle, so that constant sets
    /// the length of the sight.
    /// </summary>
    public static void LaserSight(SceneObject root, WeaponDesign weapon) =>
        root.Add(
            new Infrared
            {
                aGo = root.AddChild("From", weapon.Muzzle),
                bGo = root.AddChild("To", weapon.Muzzle + Vector3.UnitZ * Infrared.Range),
                line = root.Add(
                    new Line
                    {
                        Points = [default, default],
                        InWorldSpace = false,
                        Width = 0.13f,
                        Color = SightRed,
                        EndColor = SightRed.WithAlpha(0.55f),
                        Glow = 0.3f,
                        Enabled = false,
                    }
                ),
            }
        );

    /// <summary>The ground that a shotgun's pellets will sweep.</summary>
    public static EffectBuilder Fan(float degrees, float range)
    {
        // Built once per call of Fan and then shared by the roots that the returned builder fills,
        // so it must not be changed for one of them.
        Mesh fan = MeshBuilder.Plain(
            "Fan of shot",
            m =>
            {
                Color pale = Palette.Cream;
                // A faint fill that thins out towards the range, then a brighter rim just beyond
                // it: for a range of 8, from 8 to 8.15.
                m.Ring(default, 1.5f, range, pale.WithAlpha(0.16f), pale.WithAlpha(0.04f), sides: 6, arc: degrees);
                m.Ring(default, range, range + 0.15f, pale.WithAlpha(0.6f), sides: 6, arc: degrees);
            }
        );
        return (root, _) =>
        {
            root.AddChild("Fan", new(0, 0.2f, 0)).Add(new Model(fan, Materials.Unlit) { CastsShadow = false });
            root.Add(new PrewarmEffect());
        };
    }

    /// <summary>The whine of a weapon that winds up, and any charge that gathers at its mouth.</summary>
    public static EffectBuilder Winding(Color? charge = null) =>
        (root, weapon) =>
        {
            // With no colour given, only the sound and the PrewarmEffect are added.
            if (charge is { } color)
                root.AddCrackle(color, 0.7f, weapon.Muzzle);
            root.Add(new SoundOnShow(SoundIds.Weapon(weapon.Id, "Charge")));
            root.Add(new PrewarmEffect());
        };
}
