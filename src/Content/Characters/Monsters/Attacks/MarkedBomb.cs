/*
 * Prepares a warning and a blast, and leaves them in the armoury's Mark, which makes it choose
 * AI_Enemy_E, the controller whose Attack1 the clip calls at its peak.
 */
using SmallHours.Content.Sounds;

namespace SmallHours.Content.Characters.Monsters;

/// <summary>A mark under the target's feet, which goes off whether or not the target is still on it.</summary>
internal sealed record MarkedBomb(Motion Motion, float WindUp, float Radius) : Attack(Motion, WindUp)
{
    public override Clip Animate(Creature creature, int index) =>
        Perform<AI_Enemy_E>(creature, index, enemy => enemy.Attack1(index));

    public override EnemySkillArgs Equip(Armoury armoury, int index)
    {
        // Records compare by value, so a copy of Harm.Blast with any part changed would get the
        // splash instead.
        bool isFiery = Harm == Harm.Blast;
        // The warning runs for the controller's fuse, since WindUp covers only the gesture before
        // Attack1.
        SceneObject mark = GroundWarning.AddFan(armoury.Root, Radius, AI_Enemy_E.FuseSeconds, Danger);
        mark.AddPillar(Radius / 4, Harm.Color).Active = true;
        armoury.Mark = (
            mark,
            isFiery ? armoury.Root.AddFieryBlast(Radius) : armoury.Root.AddSplash(Radius, Harm.Color)
        );
        return Skill(armoury, Radius, SoundIds.Skill(isFiery ? "Blast" : "Splash")) with
        {
            readyAttackAudio = SoundIds.Skill("Mark"),
            snakTime = 0.2f,
        };
    }
}
