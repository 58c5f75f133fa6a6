/*
 * Sets up missiles and the clip that launches them. Equip builds an inactive launcher with one
 * inactive projectile for each yaw, and stores it with its flash in the armoury, which passes both
 * to the controller as effect2 and effect2R. At the peak of the motion the clip calls the
 * launching method of whichever controller the monster was given. Rolls switches the shape, the
 * width, the height and the flash together.
 */
using SmallHours.Content.Sounds;

namespace SmallHours.Content.Characters.Monsters;

/// <summary>Missiles that fly straight ahead from a launcher, one along each of <see cref="Yaws"/>.</summary>
internal sealed record Volley(Motion Motion, float WindUp, Missile Missile, float Speed, float Range)
    : Attack(Motion, WindUp)
{
    private const float FlightHeight = 1.4f;
    /// <summary>
    /// The least radius of a splash, so that a missile with no explosion still shows where it hits.
    /// </summary>
    private const float SmallSplash = 1.4f;

    public float[] Yaws { get; init; } = [0];
    public EnemyBulletType Contact { get; init; }

    /// <summary>The radius of its explosion, if it has one.</summary>
    public float Blast { get; init; }

    /// <summary>Whether it explodes at the end of its range.</summary>
    public bool IsTimed { get; init; }

    /// <summary>Whether it is a wide wave along the ground, which rolls on over whatever it hits.</summary>
    public bool Rolls { get; init; }

    public string Sound { get; init; } = "Spit";
    public string ImpactSound { get; init; } = "Splash";

    /// <summary>
    /// Sets both the marked lane and the shape that touches the target, so the two stay in step.
    /// </summary>
    private float Width => Rolls ? 3 : 0.9f;

    public override Clip Animate(Creature creature, int index) =>
        Perform<AI_EnemyAbs>(
            creature,
            index,
            enemy =>
            {
                // The controller depends on the monster's other attacks: a MarkedBomb beside the
                // volley brings AI_Enemy_E. The cast relies on any other controller being an
                // AI_Enemy_A, and throws if it is not.
                if (enemy is AI_Enemy_E marksman)
                    marksman.Attack2(index);
                else
                    ((AI_Enemy_A)enemy).LongAttack(index);
            }
        );

    public override EnemySkillArgs Equip(Armoury armoury, int index)
    {
        SceneObject launcher = armoury.Root.AddInactive("Launcher");
        // The flight time follows from range and speed: 16 at 13 a second gives about 1.23
        // seconds. A speed of zero would give no usable time.
        armoury.Launcher = launcher.Add(
            new EnemySkillA
            {
                effects = [.. Yaws.Select(yaw => AddProjectile(launcher, yaw))],
                enemyName = armoury.Id,
                speed = Speed,
                reclyTime = Range / Speed,
                attackType = Harm.Kind,
                hitEffectIndex = Harm.HitEffect,
                index = index,
            }
        );
        armoury.LaunchFlash = Rolls
            ? armoury.Root.AddChild("Cleft", new(0, 0, Width)).AddQuake(Width)
            : armoury.Root.AddSpurt(armoury.Mouth, Harm.Color);
        // The skill's radius is that of the explosion, and so zero for missiles without one. The
        // lanes use the same yaws as the projectiles, so each missile has its own lane.
        return Skill(armoury, Blast, SoundIds.Skill(ImpactSound)) with
        {
            readyAttackAudio = SoundIds.Skill(Sound),
            readyEffect = GroundWarning.AddLanes(armoury.Root, new(Width, Range), WindUp, Danger, Yaws),
        };
    }

    private EnemyEffect AddProjectile(SceneObject launcher, float yaw)
    {
        SceneObject projectile = launcher.AddInactive("Projectile");
        projectile.LocalRotation = Rotations.Yaw(yaw);
        // The shape sits at the height where a flying missile is drawn. A rolling wave is drawn on
        // the ground instead, and its box, 2 high, spans 0.4 to 2.4.
        var centre = new Vector3(0, FlightHeight, 0);
        projectile.Add<Shape>(
            Rolls
                ? new BoxShape
                {
                    Size = new(Width, 2, 1),
                    Centre = centre,
                    IsTrigger = true,
                }
                : new SphereShape
                {
                    Radius = Width / 2,
                    Centre = centre,
                    IsTrigger = true,
                }
        );

        // Only a penetrate missile gets a second impact and a template from which more can be
        // made, so that one missile can show several hits.
        bool pierces = Contact == EnemyBulletType.penetrate;
        return projectile.Add(
            new EnemyEffect
            {
                effectA = Missile.AddTo(projectile, Rolls ? 0 : FlightHeight, Harm.Color),
                effectB = AddImpact(projectile),
                effectB2 = pierces ? AddImpact(projectile) : null,
                effectBTemplate = pierces ? new Template("Impact", root => AddImpact(root).Active = true) : null,
                enemyBulletType = Contact,
                dic = Blast,
                isAuto = IsTimed,
                effectHid = Rolls,
            }
        );
    }

    /// <summary>
    /// The splash has a least radius but the fiery blast does not, so a DaoDan missile needs a
    /// Blast above zero. A Blast of 0 gives a splash of 1.4, and 3.5 stays 3.5.
    /// </summary>
    private SceneObject AddImpact(SceneObject parent) =>
        Contact == EnemyBulletType.DaoDan
            ? parent.AddFieryBlast(Blast)
            : parent.AddSplash(Math.Max(Blast, SmallSplash), Harm.Color);
}
