using SmallHours.Content.Sounds;

namespace SmallHours.Content.Characters.Monsters;

/// <summary>A glob lobbed onto the spot where the target stands.</summary>
internal record Mortar(Motion Motion, float WindUp, float Radius, float FlightSeconds) : Attack(Motion, WindUp)
{
    public override Clip Animate(Creature creature, int index) =>
        Perform<AI_EnemyAbs>(creature, index, enemy => enemy.Attack(index))
            .Calling<AI_EnemyAbs>(WindUp, enemy => enemy.PlayReadySound(index));

    public override EnemySkillArgs Equip(Armoury armoury, int index)
    {
        AddShot(armoury, FlightSeconds);
        return Splashing(armoury, "Spit");
    }

    protected EnemySkillArgs Splashing(Armoury armoury, string sound) =>
        Skill(armoury, Radius, SoundIds.Skill("Splash")) with
        {
            readyAttackAudio = SoundIds.Skill(sound),
        };

    protected void AddShot(Armoury armoury, float seconds)
    {
        SceneObject carrier = armoury.Root.AddInactive("Carrier");
        SceneObject shot = carrier.AddChild("Shot");
        SceneObject splash = armoury.Root.AddSplash(Radius, Harm.Color);

        // The rules take a shot below the ground before it lands, so it is drawn that much higher.
        Missile.Glob.AddTo(shot, height: 1.6f, Harm.Color, scale: 1.5f);
        SceneObject warning = GroundWarning.AddFan(carrier, Radius, seconds, Danger);
        warning.Add(new LandingWarning(splash));
        warning.Active = true;
        armoury.Lobs.Add((carrier, shot, splash, seconds));
    }
}

/// <summary>A boss's rain of venom over the ground in front of it.</summary>
/// <param name="Spots">Where the globs are aimed, across and ahead. The first lands exactly there.</param>
internal sealed record VenomRain(Motion Motion, float WindUp, float Radius, params Vector2[] Spots)
    : Mortar(Motion, WindUp, Radius, FlightSeconds: 1.1f)
{
    private const float Stagger = 0.08f;

    public override Clip Animate(Creature creature, int index) =>
        Perform<AI_Enemy_A>(creature, index, boss => boss.Attack2_50010())
            .Calling<AI_EnemyAbs>(WindUp, enemy => enemy.PlayReadySound(index));

    public override EnemySkillArgs Equip(Armoury armoury, int index)
    {
        for (int i = 0; i < Spots.Length; i++)
        {
            AddShot(armoury, FlightSeconds + i * Stagger);
            armoury.LandingSpots.Add(armoury.Root.AddChild("Landing spot", Spots[i].AtHeight(0)));
        }
        return Splashing(armoury, "Venom");
    }
}
