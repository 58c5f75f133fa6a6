/*
 * Gathers the scene objects that a monster's attacks create, and hands them to the controller that
 * can use them. MakeController drives it: each attack's Equip returns its skill arguments and may
 * also fill the launcher, the mark or the lists here. What has been filled then decides between
 * AI_Enemy_E, AI_Enemy_C and AI_Enemy_A. The lists only grow, so MakeController should run once
 * for each instance.
 */
using SmallHours.Content.Kit.Effects;

namespace SmallHours.Content.Characters.Monsters;

/// <summary>What the attacks of one copy of a monster have added to it, and the kind of controller that can use it all.</summary>
internal sealed class Armoury(SceneObject root, Monster monster)
{
    public SceneObject Root => root;
    public string Id => monster.Id;
    public string Voice => monster.Voice;
    public Vector3 Mouth => new(0, monster.Creature.Physique.Height * 0.65f, 1);

    /// <summary>
    /// This and the mark hold a single value that the last Equip sets, so a monster can have one
    /// Volley and one MarkedBomb at most.
    /// </summary>
    public EnemySkillA? Launcher { get; set; }
    public SceneObject? LaunchFlash { get; set; }
    public (SceneObject Warning, SceneObject Blast)? Mark { get; set; }
    public List<(SceneObject Carrier, SceneObject Shot, SceneObject Splash, float Seconds)> Lobs { get; } = [];
    public List<SceneObject> LandingSpots { get; } = [];
    public List<(SceneObject Warning, SceneObject Clump)> Spikes { get; } = [];

    public AI_EnemyAbs MakeController(SceneObject mapMarker)
    {
        // Building the array runs every Equip here and now, which has to happen before the tests
        // below look at what was added. The array keeps the order of the attacks, so positions
        // match skill indexes.
        EnemySkillArgs[] skills = [.. monster.Attacks.Select((attack, index) => attack.Equip(this, index))];
        if (Mark is { } mark)
        {
            return new AI_Enemy_E
            {
                enemyskills = skills,
                minMap = mapMarker,
                effect1 = mark.Warning,
                effect1Boom = mark.Blast,
                effect2 = Launcher,
                effect2R = LaunchFlash,
            };
        }
        // A plain Mortar adds a lob but no landing spot, while VenomRain adds one spot with each
        // lob and so goes on to AI_Enemy_A. One flight time, that of the first lob, serves them
        // all here.
        if (Lobs.Count > 0 && LandingSpots.Count == 0)
        {
            return new AI_Enemy_C
            {
                enemyskills = skills,
                minMap = mapMarker,
                effectAPos = [.. Lobs.Select(lob => lob.Carrier)],
                effectA = [.. Lobs.Select(lob => lob.Shot)],
                effectB = [.. Lobs.Select(lob => lob.Splash)],
                startPos = AddLobStart(),
                timeOrSpeed = Lobs[0].Seconds,
                readyEffect = root.AddSpurt(Mouth, monster.Creature.Eyes),
            };
        }

        var controller = new AI_Enemy_A
        {
            enemyskills = skills,
            minMap = mapMarker,
            effect2 = Launcher,
            effect2R = LaunchFlash,
        };
        // This needs the finished controller, because Burst appends its blast to enemyskills:
        // after two attacks at 0 and 1, the blast is skill 2.
        monster.Burst?.Equip(this, controller);
        if (Spikes.Count > 0)
            GiveBossSkills(controller);
        return controller;
    }

    /// <summary>
    /// The lob arrays run in parallel, so one index must mean the same lob in each. Unlike
    /// AI_Enemy_C, this controller gets the seconds of every lob.
    /// </summary>
    private void GiveBossSkills(AI_Enemy_A boss)
    {
        boss.EffectDuYe01Pos_50001 = [.. Lobs.Select(lob => lob.Carrier)];
        boss.EffectDuYe01_50001 = [.. Lobs.Select(lob => lob.Shot)];
        boss.EffectDuYe02_50001 = [.. Lobs.Select(lob => lob.Splash)];
        boss.timeOrSpeed = [.. Lobs.Select(lob => lob.Seconds)];
        boss.EffectDuYeEndPos = [.. LandingSpots];
        boss.startPos = AddLobStart();
        boss.EffectJinCiUI_50001 = [.. Spikes.Select(spike => spike.Warning)];
        boss.EffectJinCi_50001 = [.. Spikes.Select(spike => spike.Clump)];
        boss.jinCi_UiToAttackTime = ThornChain.WarningSeconds;

        Color glow = monster.Creature.Eyes;
        boss.chuansongEffectA = [root.AddPortal(Blasts.DrawnRadius, glow), root.AddPortal(Blasts.DrawnRadius, glow)];
        boss.chuansongEffectB = [.. boss.chuansongEffectA.Select(portal => portal.AddPillar(Blasts.DrawnRadius, glow))];
    }

    private SceneObject AddLobStart() => root.AddChild("Lob start", new(0, 2, 0));
}
