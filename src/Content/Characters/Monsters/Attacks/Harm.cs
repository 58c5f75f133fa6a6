namespace SmallHours.Content.Characters.Monsters;

/// <summary>What an attack does besides damage, how it shows on the role, and the colour of its missiles and splashes.</summary>
/// <param name="Kind">One of <see cref="AttackKind"/>.</param>
internal sealed record Harm(int Kind, int HitEffect, Color Color)
{
    private const int Clawed = 1;
    private const int Frozen = 3;
    private const int Cursed = 6;

    public static Harm Wound { get; } = new(AttackKind.Plain, Clawed, Humours.Rage);
    public static Harm Blast { get; } = new(AttackKind.Plain, HitLook.Blast, Humours.Blister);
    public static Harm Concussion { get; } = new(AttackKind.Dizzying, HitLook.Blast, Humours.Rage);
    public static Harm Shock { get; } = new(AttackKind.Dizzying, HitLook.Lightning, Humours.Shock);
    public static Harm Chill { get; } = new(AttackKind.Slowing, Frozen, Humours.Frost);
    public static Harm Gloom { get; } = new(AttackKind.Blinding, Cursed, Humours.Gloom);
    public static Harm Poison { get; } = new(AttackKind.Poisoning, HitLook.Poison, Humours.Poison);
    public static Harm Theft { get; } = new(AttackKind.Thieving, Clawed, Humours.Blister);
    public static Harm Hamstring { get; } = new(AttackKind.Laming, Clawed, Humours.Rage);
}
