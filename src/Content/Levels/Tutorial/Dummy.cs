using SmallHours.Content.Characters.Monsters;

namespace SmallHours.Content.Levels.Tutorial;

/// <summary>A shambler with no harm in it.</summary>
internal static class Dummy
{
    private const float Radius = 0.6f;

    private static readonly Creature Body = Creatures.Shambler;

    private static readonly AnimationGraph Graph = new MonsterGraph(Body)
        .WithAttack(Motion.Claw.Perform(Body.Bearing.Stance, 0.5f))
        .Build("Dummy");

    /// <param name="variant">Any number; it picks the colour of its clothes.</param>
    public static TeachEnemy AddTo(SceneObject parent, Vector3 at, float yaw, int variant)
    {
        SceneObject dummy = parent.AddChild("T30001", at);
        (dummy.Tag, dummy.Layer, dummy.LocalRotation) = (Consts.T_Enemy, Layers.Enemy, Rotations.Yaw(yaw));
        Body.AddTo(dummy, Body.Tints[variant % Body.Tints.Count]);

        // It may appear in plain sight, and so does it in a burst of earth.
        dummy.AddQuake(Radius * 3).Active = true;
        dummy.Add(new CharacterMover { Radius = Radius, Height = Body.Physique.Height });
        dummy.Add(new Walker { Radius = Radius, Speed = Body.Speed });
        dummy.Add(new AnimationMachine(Graph));
        return dummy.Add(
            new TeachEnemy
            {
                hitPos = dummy.AddChild("Hit point", new(0, Body.ChestHeight, 0)),
                vixSoundName = "SFX_Walker_Vox01_pfb",
                hurtSoundName = "SFX_Walker_Hurt01_pfb",
                attackSoundName = "SFX_Walker_Attack_pfb",
            }
        );
    }
}
