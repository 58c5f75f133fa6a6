/*
 * Puts one HitEffect on the root with three hidden looks, one per blood colour. Bullet, Burn and
 * Shock each give Build an action that dresses a look, and Build runs it three times. Bullet alone
 * uses the colour and adds an effect for scenery; for the others the looks are alike and
 * sceneryEffect is null.
 */
using SmallHours.Content.Kit.Effects;

namespace SmallHours.Content.Weapons;

/// <summary>What shows where a shot lands.</summary>
internal static class Hits
{
    private const float Seconds = 0.4f;

    /// <summary>By a monster's `BloodColorIndex`.</summary>
    private static readonly Color[] Bloods = [Color.Hex(0xC01C18), Color.Hex(0x9CC828), Color.Hex(0x8CC8F0)];

    /// <summary>
    /// A rate of 0 with a burst of 2 gives two flames at once and no stream. They may live 0.55
    /// seconds, past the 0.4 of the hit itself, hence Lingers.
    /// </summary>
    private static readonly ParticleStyle Licks = Flames.Tongues with
    {
        Rate = 0,
        Burst = 2,
        Life = (0.35f, 0.55f),
        Area = new(0.9f),
        Lingers = true,
    };

    public static EffectBuilder Bullet(float scale) =>
        (root, _) =>
        {
            SceneObject scenery = root.AddHidden("Scenery");
            scenery.AddDust(scale: scale);
            scenery.AddSparks(scale: scale);
            Build(root, (look, blood) => look.AddBlood(blood, scale: scale), scenery);
        };

    public static void Burn(SceneObject root, WeaponDesign weapon) =>
        Build(root, (look, _) => look.Add(new Particles(Licks)));

    public static void Shock(SceneObject root, WeaponDesign weapon) =>
        Build(root, (look, _) => look.AddDischarge(Lightning.Blue, 1.8f));

    private static void Build(SceneObject root, Action<SceneObject, Color> dress, SceneObject? scenery = null)
    {
        root.Add(
            new HitEffect
            {
                Name = root.Name,
                hitEffectA = Look(0),
                hitEffectB = Look(1),
                hitEffectC = Look(2),
                sceneryEffect = scenery,
                recycleTime = Seconds,
            }
        );

        // Makes a fresh object at each call, so the three looks share nothing. The number is an
        // index into Bloods and must stay within it.
        SceneObject Look(int blood)
        {
            SceneObject look = root.AddHidden("Look");
            dress(look, Bloods[blood]);
            return look;
        }
    }
}
