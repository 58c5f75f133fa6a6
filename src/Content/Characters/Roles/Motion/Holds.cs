/*
 * Lists the holds as shared values, from which RoleGraph builds the weapon states. Rifle also
 * lends its aiming pose to the death layer and the showroom.
 */
using SmallHours.Content.Kit.Rigs;

namespace SmallHours.Content.Characters.Roles;

/// <summary>The ways of holding a weapon, one for each `aniType` of the weapon table.</summary>
public static class Holds
{
    public static readonly Hold Pistol = new("Pistol", new(0.1f, 1.6f, 0.85f), Support: new(-0.12f, -0.1f, -0.04f))
    {
        Twist = -6,
        Kick = 16,
        ReloadSeconds = 1.2f,
    };

    public static readonly Hold Rifle = new("Rifle", new(0.26f, 1.42f, 0.45f), Support: new(-0.06f, 0.02f, 0.5f));

    /// <summary>
    /// Copies Rifle's grip, support and twist, so Rifle must be initialised first.
    /// </summary>
    public static readonly Hold Shotgun = Rifle with { Name = "Shotgun", Kick = 14, ReloadSeconds = 1.7f };

    public static readonly Hold Heavy = new("Heavy", new(0.35f, 1.05f, 0.35f), Support: new(-0.14f, 0.34f, 0.42f))
    {
        Twist = 38,
        Kick = 2,
        ReloadSeconds = 2.4f,
    };

    public static readonly Hold Launcher = new("Launcher", new(0.52f, 1.7f, 0.45f), Support: new(-0.1f, 0, 0.36f))
    {
        Twist = 34,
        Kick = 10,
        ReloadSeconds = 2,
    };

    /// <summary>
    /// Stands below the fields it reads, as static initialisers run in order. Names must differ,
    /// since states and triggers are named after them.
    /// </summary>
    public static IReadOnlyList<Hold> All { get; } = [Pistol, Rifle, Shotgun, Heavy, Launcher];
}
