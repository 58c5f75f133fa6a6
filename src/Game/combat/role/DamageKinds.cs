/// <summary>What hurt or killed a role. The numbers travel in events and between devices.</summary>
public static class DamageCause
{
    public const int Enemy = 0;
    public const int Starvation = 1;

    /// <summary>A trap or an oil barrel.</summary>
    public const int Hazard = 2;
    public const int Poison = 3;
    public const int Lightning = 4;
    public const int Fall = 5;
}

/// <summary>The ailment that an attack carries.</summary>
public static class AttackKind
{
    public const int Plain = 0;
    public const int Slowing = 1;
    public const int Blinding = 2;
    public const int Dizzying = 3;
    public const int Thieving = 4;
    public const int Poisoning = 5;
    public const int Laming = 8;
}

/// <summary>The numbers of the common effects "HitEffect" + n that the rules themselves ask for.</summary>
public static class HitLook
{
    public const int Lightning = 2;
    public const int Blast = 4;
    public const int Poison = 5;
    public const int Starvation = 7;
}
