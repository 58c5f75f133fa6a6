using SmallHours.Content.Kit.Rigs;

namespace SmallHours.Content.Characters.Roles;

/// <summary>Everybody that can be played. Heads and backs are most of what the camera sees, so that is where they differ.</summary>
public static partial class Survivors
{
    // All stand on legs of one length, so that a weapon's muzzle is in the same place whoever holds it.
    private static readonly Physique Middling = new() { Head = 0.7f, Arm = 0.46f };
    private static readonly Physique Slight = Middling with
    {
        Torso = new(0.72f, 0.78f, 0.44f),
        Waist = 0.56f,
        Limb = 0.21f,
    };
    private static readonly Physique Sturdy = Middling with
    {
        Torso = new(0.94f, 0.84f, 0.56f),
        Waist = 0.78f,
        Limb = 0.28f,
    };
    private static readonly Physique Stout = Sturdy with { Torso = new(0.88f, 0.78f, 0.68f), Waist = 0.92f };
    private static readonly Physique Burly = Middling with
    {
        Torso = new(1.08f, 0.9f, 0.64f),
        Waist = 0.84f,
        Limb = 0.33f,
        Arm = 0.5f,
    };

    public static IReadOnlyList<Survivor> All { get; } =
    [
        Sam,
        Pia,
        Bruno,
        Ines,
        Cole,
        Wren,
        Otto,
        Vera,
        Gus,
        Felix,
        Dot,
        Monty,
        Sato,
        Oka,
        Lulu,
        Ezra,
        Nova,
        Lazlo,
        Hana,
        Bjorn,
        Marina,
        Silas,
        Tove,
        Amos,
        Regina,
        Rafa,
        Mabel,
        Theo,
        Roxy,
        Yuri,
    ];
}
