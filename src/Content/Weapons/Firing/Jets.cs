/*
 * Builds the flamethrower's and the frost jet's effects, in two different ways. Fire is split:
 * Torch makes the flame, light, soot and looping sound for a FlamethrowerController, while the
 * Fire method sends out pellets through Bullets.AddBurst. Frost does it all in one shot, with two
 * trigger boxes and a short spray. The particle styles are copied from one another, Blaze to Heart
 * and Mist, then Mist to Icicles, so their order matters.
 */
using SmallHours.Content.Kit.Effects;
using SmallHours.Content.Sounds;

namespace SmallHours.Content.Weapons;

/// <summary>Fire and frost that are sprayed in a cone.</summary>
internal static class Jets
{
    public static readonly Color Ice = Color.Hex(0xA8E4FF);

    /// <summary>
    /// With FireRange this gives a flight of 8 / 20 = 0.4 seconds, the same as the shortest life of
    /// a puff in Blaze.
    /// </summary>
    private const float FireSpeed = 20;
    private const float FireRange = 8;
    private const float FrostRange = 9.5f;

    private static readonly ParticleStyle Blaze = new(EffectSprite.Puff)
    {
        Rate = 85,
        Life = (0.4f, 0.55f),
        Direction = Vector3.UnitZ,
        Spread = (0, 8),
        Speed = (22, 27),
        Drag = 1.6f,
        Gravity = -4,
        Size = (0.3f, 0.42f),
        Growth = 4.4f,
        Tumble = 160,
        Color = Color.Hex(0xFFB640),
        EndColor = Color.Hex(0xD82C0C),
        FadeOut = 0.35f,
        Glow = 0.25f,
        Lingers = true,
    };

    /// <summary>
    /// The pale core of the flame. It keeps Blaze's speed but lives about half as long and spreads
    /// half as wide, so it stays inside the flame and near the nozzle.
    /// </summary>
    private static readonly ParticleStyle Heart = Blaze with
    {
        Rate = 70,
        Life = (0.2f, 0.32f),
        Spread = (0, 4),
        Size = (0.22f, 0.3f),
        Growth = 3,
        Color = Color.Hex(0xFFF6C8),
        EndColor = Flames.Hot,
        Glow = 0.4f,
    };

    /// <summary>
    /// Set 7.5 ahead of the muzzle, so the smoke rises near the far end of the flame, whose pellets
    /// fly 8.
    /// </summary>
    private static readonly ParticleStyle Soot = Flames.Smoke with
    {
        Rate = 9,
        Life = (0.7f, 1.1f),
        Offset = new(0, 0.8f, 7.5f),
        Area = new(2, 0, 2.5f),
        Direction = new(0, 1, 0.8f),
        Speed = (2, 3.5f),
        Size = (0.7f, 1),
        Lingers = true,
    };

    private static readonly ParticleStyle Cinders = Flames.Embers with
    {
        Rate = 14,
        Life = (0.3f, 0.6f),
        Offset = default,
        Size = (0.08f, 0.15f),
        Spread = (0, 80),
        Lingers = true,
    };

    /// <summary>Each shot sprays until the next is due.</summary>
    private static readonly ParticleStyle Mist = Blaze with
    {
        Duration = 0.16f,
        Rate = 90,
        Spread = (0, 12),
        Speed = (22, 28),
        Drag = 1.8f,
        Gravity = 3,
        Color = Color.Hex(0xF0FAFF).WithAlpha(0.75f),
        EndColor = Color.Hex(0x58A8F0).WithAlpha(0.45f),
        FadeOut = 0.5f,
        Glow = 0.3f,
    };

    /// <summary>
    /// Takes its Duration of 0.16 from Mist, so both stop together; at a rate of 45 that is about 7
    /// shards a shot. Tumble is cleared because these shards point along their flight.
    /// </summary>
    private static readonly ParticleStyle Icicles = Mist with
    {
        Sprite = EffectSprite.Shard,
        Rate = 45,
        Size = (0.14f, 0.22f),
        Growth = 1,
        Stretch = 4,
        Facing = ParticleFacing.Flight,
        Tumble = null,
        Color = Color.White,
        EndColor = Ice,
    };

    /// <summary>
    /// Comes 0.1 seconds after the mist starts and stays for 1.5 to 2.2 seconds, long after the
    /// spray of that shot has ended.
    /// </summary>
    private static readonly ParticleStyle Rime = Impacts.Stain with
    {
        Burst = 2,
        Delay = 0.1f,
        Life = (1.5f, 2.2f),
        Offset = new(0, -4, 4.5f),
        Area = new(2.4f, 0, 5),
        Size = (1.2f, 2),
        Color = Ice.WithAlpha(0.5f),
        FadeIn = 0.15f,
        FadeOut = 0.6f,
    };

    /// <summary>Three slow, wide pellets, which hide in the flame of the <see cref="Torch"/>.</summary>
    public static void Fire(SceneObject root, WeaponDesign weapon)
    {
        // The three start at -7, 0 and 7 degrees. A kick of 0 means no shaking of the camera.
        Bullets.AddBurst(root, [Gout(), Gout(), Gout()], fan: 14, FireSpeed, FireRange, kick: 0, weapon);

        NoPenetrateRemoteEffect Gout()
        {
            SceneObject gout = root.AddHidden("Gout");
            // Twice the usual width of 0.5. After a flight of 8, pellets 7 degrees apart are about
            // 0.98 apart, so boxes of 1 still leave hardly a gap.
            gout.AddTrigger(weapon.Muzzle.Z, width: 1);
            SceneObject head = gout.AddParticles("Cinders", weapon.Muzzle, 1, Cinders);
            return gout.Add(new NoPenetrateRemoteEffect { weaponEffect = head, colliderPos = head });
        }
    }

    /// <summary>
    /// Only sets up the parts. The flame, puff and soot start hidden and are handed to the
    /// FlamethrowerController.
    /// </summary>
    public static void Torch(SceneObject root, WeaponDesign weapon)
    {
        SceneObject flame = root.AddHidden("Flame", weapon.Muzzle);
        flame.Add(new Particles(Blaze, Heart));
        // Hangs on the flame object, so the light goes on and off with it.
        LightPulse.AddTo(flame, new(0, 1.5f, 3.5f), Flames.Firelight, intensity: 30, range: 11);
        SceneObject soot = root.AddHidden("Soot", weapon.Muzzle);
        soot.Add(new Particles(Soot));
        SceneObject puff = root.AddHidden("Puff", weapon.Muzzle);
        puff.Add(new Particles(Flashes.Wisp with { Delay = 0.3f, Burst = 4 }));
        root.Add(
            new FlamethrowerController
            {
                effectA = flame,
                effectB = puff,
                hideGo = soot,
                time = 0.35f,
                weaponName = weapon.Id,
                audioPath = SoundIds.Weapon(weapon.Id, "Loop"),
            }
        );
    }

    public static void Frost(SceneObject root, WeaponDesign weapon)
    {
        // Two boxes that meet at 4.75 stand in for a cone: 1.6 wide up to there, then 3.4 wide out
        // to 9.5. Both ends come from FrostRange, so changing it leaves no gap.
        root.AddTrigger(FrostRange / 2, width: 1.6f);
        root.AddTrigger(FrostRange, width: 3.4f, from: FrostRange / 2);
        root.AddParticles("Spray", weapon.Muzzle, 1, Rime, Mist, Icicles);
        root.Add(new ContinuedEffect());
    }
}
