/*
 * Builds shots out of pellets that start hidden. Single and Buckshot return builders, which make
 * their pellets with Traced and pass them to AddBurst. That puts one ManyRemoteEffect on the root,
 * with a starting angle for each pellet and the range turned into a flight time. Jets also calls
 * AddBurst, with pellets of its own.
 */
using SmallHours.Content.Kit.Effects;

namespace SmallHours.Content.Weapons;

/// <param name="Seconds">How long its streak hangs in the air.</param>
internal sealed record Tracer(Color Color, float Width, float Speed, float Seconds)
{
    /// <summary>
    /// A streak grows to about Speed times Seconds: 70 * 0.08 = 5.6 here, but 63 for Piercing if it
    /// flies that far.
    /// </summary>
    public static readonly Tracer Plain = new(Color.Hex(0xFFC458), 0.17f, 70, 0.08f);
    public static readonly Tracer Heavy = new(Flames.Hot, 0.32f, 90, 0.14f);
    public static readonly Tracer Piercing = new(Color.Hex(0xBFE4FF), 0.3f, 140, 0.45f);
    public static readonly Tracer Pellet = new(Color.Hex(0xFFB048), 0.13f, 60, 0.07f);
}

/// <summary>Shots that are a burst of pellets, be it only one.</summary>
internal static class Bullets
{
    /// <summary>
    /// Used only when the kick is above zero; otherwise the shake time is zero too.
    /// </summary>
    private const float KickSeconds = 0.1f;

    /// <summary>The shares of its full length that a pellet's streak may have.</summary>
    private static readonly float[] StreakLengths = [1, 0.7f];

    /// <param name="kick">How hard it shakes the camera.</param>
    public static EffectBuilder Single(Tracer tracer, float range, float kick = 0, bool strays = false) =>
        (root, weapon) => AddBurst(root, [Traced(root, weapon, tracer, strays)], 0, tracer.Speed, range, kick, weapon);

    /// <summary>
    /// AddBurst centres the fan on the aim: five pellets over 20 degrees start at -10, -5, 0, 5 and
    /// 10. The sum puts a lone pellet at minus half the fan, which is why Single passes a fan of 0.
    /// </summary>
    public static EffectBuilder Buckshot(int pellets, float fan, float range, float kick) =>
        (root, weapon) =>
            AddBurst(
                root,
                [.. Enumerable.Range(0, pellets).Select(_ => Traced(root, weapon, Tracer.Pellet, strays: true))],
                fan,
                Tracer.Pellet.Speed,
                range,
                kick,
                weapon
            );

    /// <param name="fan">The degrees between the outermost pellets.</param>
    public static void AddBurst(
        SceneObject root,
        NoPenetrateRemoteEffect[] pellets,
        float fan,
        float speed,
        float range,
        float kick,
        WeaponDesign weapon
    ) =>
        root.Add(
            new ManyRemoteEffect
            {
                effects = pellets,
                startAngle =
                [
                    .. pellets.Select((_, i) => Vector3.UnitY * fan * (i / MathF.Max(pellets.Length - 1, 1) - 0.5f)),
                ],
                speed = speed,
                flyTime = range / speed,
                isAngle = weapon.IsAimed,
                selfShakeTime = kick > 0 ? KickSeconds : 0,
                selfShakeValue = kick,
            }
        );

    private static NoPenetrateRemoteEffect Traced(SceneObject root, WeaponDesign weapon, Tracer tracer, bool strays)
    {
        SceneObject pellet = root.AddHidden("Pellet");
        pellet.AddTrigger(weapon.Muzzle.Z);
        // The head is both what is seen and the colliderPos of the pellet, so the two share one
        // place at the muzzle.
        SceneObject head = pellet.AddParticles("Head", weapon.Muzzle, tracer.Width * 3, Impacts.Glint);
        head.Require<Particles>().Tint = tracer.Color;
        // Two hidden streaks for the TraManager, made from StreakLengths. With 0.08 seconds they
        // last 0.08 and 0.056.
        SceneObject[] streaks = Array.ConvertAll(
            StreakLengths,
            share =>
                pellet.AddHidden("Streak", weapon.Muzzle).WithStreak(tracer.Color, tracer.Width, tracer.Seconds * share)
        );
        return pellet.Add(
            new NoPenetrateRemoteEffect
            {
                weaponEffect = head,
                colliderPos = head,
                tra = pellet.Add(new TraManager { tras = streaks }),
                isRandomDir = strays,
            }
        );
    }
}
