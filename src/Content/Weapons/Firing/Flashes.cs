/*
 * Builds what appears at the gun when it fires. Gunfire, Launch and Discharge return builders that
 * add their particles and then call Unseen, which adds the RoleSelfEffect with the shot's sound
 * and recycle time. Unseen also serves alone, for a weapon whose flash should only be heard.
 */
using SmallHours.Content.Kit.Effects;
using SmallHours.Content.Sounds;

namespace SmallHours.Content.Weapons;

/// <summary>What a weapon shows at its muzzle with each shot. The flash also carries the shot's sound.</summary>
internal static class Flashes
{
    /// <summary>
    /// Lives for 2 to 3 seconds, far longer than the flash's own 0.12, and so it is marked to
    /// linger.
    /// </summary>
    public static readonly ParticleStyle Casing = new(EffectSprite.Shard)
    {
        Burst = 1,
        Life = (2, 3),
        Direction = new(1, 1.1f, -0.25f),
        Spread = (0, 16),
        Speed = (6, 8),
        Drag = 3.5f,
        Gravity = 20,
        Size = 0.13f,
        Stretch = 1.9f,
        Tumble = 900,
        Color = Color.Hex(0xFFD060),
        FadeOut = 0.15f,
        Lit = true,
        Lingers = true,
    };

    public static readonly ParticleStyle Hull = Casing with { Size = 0.19f, Color = Color.Hex(0xF04830) };

    public static readonly ParticleStyle Wisp = Impacts.Dust with
    {
        Burst = 2,
        Direction = new(0, 0.35f, 1),
        Spread = (0, 22),
        Speed = (3, 7),
        Size = (0.2f, 0.3f),
        Color = Color.Hex(0xD8D2CA).WithAlpha(0.35f),
        Lingers = true,
    };

    private const float Seconds = 0.12f;

    /// <summary>
    /// Copied from Wisp, so it must stay below it: static fields are set in the order they are
    /// written. The same holds for Hull and Casing.
    /// </summary>
    private static readonly ParticleStyle Backblast = Wisp with
    {
        Burst = 8,
        Direction = -Vector3.UnitZ,
        Speed = (5, 16),
        Size = (0.35f, 0.5f),
        Color = Wisp.Color.WithAlpha(0.6f),
    };

    /// <param name="spent">What the breech throws out; a brass casing unless given.</param>
    public static EffectBuilder Gunfire(float scale, ParticleStyle? spent = null) =>
        (root, weapon) =>
        {
            root.AddMuzzleFlash(weapon.Muzzle, scale);
            root.AddParticles("Smoke", weapon.Muzzle, scale, Wisp);
            // The breech is found from the grip, raised to the bore and 0.2 forward. Its scale
            // stays 1, so a bigger flash does not throw bigger casings.
            root.AddParticles("Breech", weapon.Grip + new Vector3(0, weapon.Bore, 0.2f), 1, spent ?? Casing);
            Unseen(root, weapon);
        };

    /// <param name="backblast">The z of the open rear of a launcher's tube.</param>
    public static EffectBuilder Launch(float scale, float? backblast = null) =>
        (root, weapon) =>
        {
            root.AddMuzzleFlash(weapon.Muzzle, scale);
            // Thicker than the smoke of Gunfire, with five puffs for two. The blast to the rear is
            // added only if a z is given, and zero counts as one.
            root.AddParticles("Smoke", weapon.Muzzle, scale * 1.5f, Wisp with { Burst = 5 });
            if (backblast is { } z)
                root.AddParticles("Backblast", weapon.Grip + new Vector3(0, weapon.Bore, z), scale, Backblast);
            Unseen(root, weapon);
        };

    public static EffectBuilder Discharge(Color color, float scale) =>
        (root, weapon) =>
        {
            SceneObject flash = root.AddParticles("Flash", weapon.Muzzle, scale, Lightning.Glare, Impacts.Flash);
            // Colours this flash alone; the styles it uses are shared and stay as they are.
            flash.Require<Particles>().Tint = color;
            // Brightness follows the scale, 15 for a scale of 1.5, while the range stays 8. It is
            // given the same Seconds as the flash's recycle time.
            LightPulse.AddTo(flash, new(0, 0.5f, 1), color, 10 * scale, range: 8, Seconds);
            Unseen(root, weapon);
        };

    public static void Unseen(SceneObject root, WeaponDesign weapon) =>
        root.Add(new RoleSelfEffect { currectRecycleTime = Seconds, audioPath = SoundIds.Shots(weapon.Id) });
}
