using SmallHours.Content.Sounds;

namespace SmallHours.Content.Characters.Monsters;

/// <summary>A blow in front. Only a great one is marked on the ground: a crowd's marks would hide the street.</summary>
internal record Strike(Motion Motion, float WindUp, float Reach) : Attack(Motion, WindUp)
{
    private const float GreatReach = 4;

    /// <summary>How wide it sweeps, in degrees.</summary>
    public float Arc { get; init; } = 130;

    public override Clip Animate(Creature creature, int index) =>
        Perform<AI_EnemyAbs>(creature, index, enemy => enemy.Attack(index))
            .Calling<AI_EnemyAbs>(0, enemy => enemy.PlayReadySound(index));

    public override EnemySkillArgs Equip(Armoury armoury, int index) =>
        Skill(armoury, Reach, SoundIds.Monster(armoury.Voice, "Attack")) with
        {
            angle = Arc,
            readyEffect = Reach >= GreatReach ? GroundWarning.AddFan(armoury.Root, Reach, WindUp, Danger, Arc) : null,
        };
}

/// <summary>A blow on the ground, or a discharge, that harms all round a spot.</summary>
internal sealed record Slam(Motion Motion, float WindUp, float Reach) : Strike(Motion, WindUp, Reach)
{
    // More than a full turn, so that not even a role dead behind is left out.
    private const float AllRound = 361;

    /// <summary>How far in front of the monster the spot is.</summary>
    public float Ahead { get; init; }

    public override EnemySkillArgs Equip(Armoury armoury, int index)
    {
        SceneObject spot = armoury.Root.AddChild("Slam", new(0, 0, Ahead));
        bool isShock = Harm == Harm.Shock;
        return Skill(armoury, Reach, SoundIds.Skill(isShock ? "Shock" : "Slam")) with
        {
            skillPos = spot,
            angle = AllRound,
            snakTime = isShock ? 0 : 0.2f,
            readyEffect = GroundWarning.AddFan(spot, Reach, WindUp, Danger),
            effect = isShock ? spot.AddDischarge(Reach, Harm.Color) : spot.AddQuake(Reach),
        };
    }
}
