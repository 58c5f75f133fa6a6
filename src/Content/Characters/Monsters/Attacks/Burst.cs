using SmallHours.Content.Kit.Rigs;
using SmallHours.Content.Sounds;

namespace SmallHours.Content.Characters.Monsters;

/// <summary>What a bomber does instead of falling: it swells for <paramref name="Fuse"/> seconds, and explodes.</summary>
/// <param name="Force">The damage, as a multiple of the monster's power.</param>
internal sealed record Burst(float Fuse, float Radius, float Force, Harm Harm)
{
    private const int Throbs = 12;

    public Clip Animate(Creature creature)
    {
        Pose stance = creature.Bearing.Stance;
        return new Clip([new(0, stance), .. Enumerable.Range(1, Throbs).Select(Throb)]).Calling<EnemyBase>(
            0,
            enemy => enemy.PlayReadyOrAttackSound(SoundIds.Skill("Swell"), enemy.Owner)
        );

        // They come ever faster.
        KeyFrame Throb(int count)
        {
            var (share, beat) = ((float)count / Throbs, count % 2 * 2 - 1);
            Pose swollen = stance
                .Torso(-12, 0, 6 * beat)
                .Head(-30, 20 * beat)
                .Arms(20, 60 + 40 * share + 12 * beat, 15);
            return new(Fuse * MathF.Pow(share, 0.7f), swollen.Scale(Bones.Chest, 1.05f + 0.35f * share + 0.06f * beat));
        }
    }

    public void Equip(Armoury armoury, AI_Enemy_A bomber)
    {
        SceneObject root = armoury.Root;
        bomber.smr = root.Require<Skin>();
        bomber.red = Harm.Color;
        bomber.readyUIEffect = GroundWarning.AddFan(root, Radius, Fuse, Attack.Danger);
        bomber.readyEffect = root.AddPillar(Radius / 3, Harm.Color);
        bomber.bommEffect = root.AddSplash(Radius, Harm.Color);
        (
            Harm == Harm.Blast
                ? bomber.bommEffect.AddFieryBlast(Radius)
                : bomber.bommEffect.AddDischarge(Radius, Harm.Color * 0.55f)
        ).Active = true;

        // The rules take the skill after the monster's attacks for the blast.
        var blast = new EnemySkillArgs
        {
            skillPos = root,
            dic = Radius,
            multiple = Force,
            attactType = Harm.Kind,
            hitEffectIndex = Harm.HitEffect,
            boomAudio = SoundIds.Skill("Blast"),
        };
        bomber.enemyskills = [.. bomber.enemyskills, blast];
    }
}
