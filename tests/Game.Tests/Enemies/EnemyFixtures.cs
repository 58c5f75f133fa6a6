/*
 * Builds the enemies, projectile and health bar that the enemy tests use, with real rule
 * components on empty objects. Register puts a template for each id into the library; building one
 * adds movement, an animation graph from Strike, EnemyBase and one of three AI kinds. The graph's
 * attack clip calls the AI back to deal the blow, so enemies left to themselves attack too. Effect
 * parts start inactive and are known by name, which is how tests find the ones the rules have
 * switched on.
 */
namespace SmallHours.Game.Tests.Enemies;

/// <summary>Enemies without bodies: every part that the rules handle is an empty object named for its job.</summary>
internal static class EnemyFixtures
{
    public const string Brawler = "39001";
    public const string Riser = "39002";
    public const string Bomber = "39003";
    public const string Shooter = "39004";
    public const string Lobber = "39005";
    public const string Marker = "39006";
    public const string Boss = "50010";

    /// <summary>
    /// Templates are only recorded here; the functions given to them run each time one is built.
    /// The effects are empty, so that loading them by name works while nothing is shown.
    /// </summary>
    public static void Register(ResourceLibrary library)
    {
        library.AddTemplate("Effect/DeadEffect", _ => { });
        library.AddTemplate("Effect/HitEffect0", _ => { });
        library.AddTemplate(Consts.P_UIPrefab + "EnemyHP", Bar);

        // Brawler, Riser and Bomber get identical bodies, so their differences in behaviour must
        // come from what the rules look up by id.
        Add(Brawler, KindA, Strike<AI_EnemyAbs>(enemy => enemy.Attack(0)));
        Add(Riser, KindA, Strike<AI_EnemyAbs>(enemy => enemy.Attack(0)));
        Add(Bomber, KindA, Strike<AI_EnemyAbs>(enemy => enemy.Attack(0)));
        Add(Shooter, KindA, Strike<AI_Enemy_A>(enemy => enemy.LongAttack(0)));
        Add(Lobber, KindC, Strike<AI_EnemyAbs>(enemy => enemy.Attack(0)));
        Add(Marker, KindE, Strike<AI_Enemy_E>(enemy => enemy.Attack1(0)));
        Add(Boss, KindA, Strike<AI_EnemyAbs>(enemy => enemy.Attack(0)));

        // The id completes the path under which the rules load an enemy. The AI component is added
        // last, when the mover, walker, animation machine and EnemyBase are already on the root.
        void Add(string id, Func<SceneObject, AI_EnemyAbs> kind, AnimationGraph graph) =>
            library.AddTemplate(
                Define.P_EnemyPrefab + id,
                root =>
                {
                    (root.Tag, root.Layer) = (Consts.T_Enemy, Layers.Enemy);
                    root.Add(new CharacterMover { Radius = 0.6f, Height = 2.7f });
                    root.Add<Walker>();
                    root.Add(new AnimationMachine(graph));
                    root.Add(new EnemyBase { hitPos = root });
                    root.Add(kind(root));
                }
            );
    }

    /// <summary>
    /// Builds the graph shared by all fixture enemies. The blow is called 0.2 seconds into a
    /// half-second attack, on the component of type T. Attack, Hurt and Show fall back to Idle at
    /// their end and are refused while IsDead is set, so a late trigger can't pull a body out of
    /// Dead.
    /// </summary>
    private static AnimationGraph Strike<T>(Action<T> blow)
        where T : Component
    {
        string[] passing = ["Attack", "Hurt", "Show"];
        Clip Brief() => Clip.Still(Pose.Rest, 0.5f);
        return new(
            "Fixture",
            new GraphLayer(
                [
                    new("Idle"),
                    new("Hide"),
                    new("Dead"),
                    new("Hurt", Brief()),
                    new("Show", Brief()),
                    new("Attack", Brief().Calling(0.2f, blow)),
                ],
                [
                    Transition.To("Dead").On("Dead"),
                    Transition.To("Hide").On("Hide"),
                    .. passing.Select(state => Transition.To(state).On(state).Unless("IsDead")),
                    Transition.To("Idle").From(passing).AtEnd(),
                ]
            )
        );
    }

    /// <summary>
    /// Serves five of the ids, so it carries the parts for the projectile, the blast and the boss's
    /// venom, spikes and teleport together.
    /// </summary>
    private static AI_Enemy_A KindA(SceneObject root)
    {
        SceneObject[] carriers = Parts(root, "Carrier", 2);
        // Carriers, shots, splashes and end points come in pairs that match by index, as do the
        // five warnings and spikes. Times of 1 and 1.5 let both venom shots land within the 1.6
        // seconds that the boss test waits. The skin exists so that tests can read IsShown.
        return new()
        {
            enemyskills = Skills(root),
            minMap = Part(root, "Dot"),
            effect2 = Launcher(Part(root, "Launcher")),
            bommEffect = Part(root, "Blast"),
            smr = root.Add(new Skin(root.Add(new Model(Unseen, Skin.MaterialOf(Shaders.Diffuse))))),
            startPos = root,
            EffectDuYe01Pos_50001 = carriers,
            EffectDuYe01_50001 = Array.ConvertAll(carriers, carrier => Part(carrier, "Shot")),
            EffectDuYe02_50001 = Parts(root, "Splash", 2),
            EffectDuYeEndPos = [root.AddChild("Near", new(0, 0, 10)), root.AddChild("Far", new(0, 0, 20))],
            timeOrSpeed = [1, 1.5f],
            EffectJinCiUI_50001 = Parts(root, "Warning", 5),
            EffectJinCi_50001 = Parts(root, "Spike", 5),
            chuansongEffectA = Parts(root, "Portal", 2),
            chuansongEffectB = Parts(root, "Flash", 2),
        };
    }

    /// <summary>
    /// The flight time of 1 is the delay that the attack test expects for the lobber.
    /// </summary>
    private static AI_Enemy_C KindC(SceneObject root)
    {
        SceneObject[] carriers = Parts(root, "Carrier", 2);
        return new()
        {
            enemyskills = Skills(root),
            minMap = Part(root, "Dot"),
            effectAPos = carriers,
            effectA = Array.ConvertAll(carriers, carrier => Part(carrier, "Shot")),
            effectB = Parts(root, "Splash", 2),
            startPos = root,
            timeOrSpeed = 1,
        };
    }

    /// <summary>
    /// Shares the name Blast with the bomber's explosion, so one lookup by name serves the tests of
    /// both.
    /// </summary>
    private static AI_Enemy_E KindE(SceneObject root) =>
        new()
        {
            enemyskills = Skills(root),
            minMap = Part(root, "Dot"),
            effect1 = Part(root, "Mark"),
            effect1Boom = Part(root, "Blast"),
        };

    /// <summary>
    /// The vertex function throws when the mesh data is asked for, so a test that tries to draw
    /// this body fails loudly.
    /// </summary>
    private static Mesh Unseen => new("Unseen", () => throw new InvalidOperationException("Nothing is drawn here."));

    /// <summary>Skill n does n + 1 times the monster's power.</summary>
    private static EnemySkillArgs[] Skills(SceneObject root) =>
        [
            .. Enumerable
                .Range(1, 3)
                .Select(n => new EnemySkillArgs
                {
                    skillPos = root,
                    dic = 3,
                    angle = 90,
                    multiple = n,
                }),
        ];

    /// <summary>
    /// Holds a single projectile, so each shot reuses the last. The tests' timings rest on a speed
    /// of 20 and a time of 1, which give a flight of 20 units.
    /// </summary>
    private static EnemySkillA Launcher(SceneObject holder)
    {
        SceneObject shot = Part(holder, "Projectile");
        shot.Add(new SphereShape { IsTrigger = true, Centre = Vector3.UnitY });
        // Both impact parts and the template share one name, so a count of Impact takes in each
        // mark, whichever of them made it.
        var projectile = new EnemyEffect
        {
            effectA = Part(shot, "Flight"),
            effectB = Part(shot, "Impact"),
            effectB2 = Part(shot, "Impact"),
            effectBTemplate = new Template("Impact", _ => { }),
            dic = 4,
        };
        return holder.Add(
            new EnemySkillA
            {
                effects = [shot.Add(projectile)],
                enemyName = Shooter,
                speed = 20,
                reclyTime = 1,
            }
        );
    }

    /// <summary>
    /// Gives the health bar its three image layers as children, because MonsterHp works on
    /// references that must be set before use.
    /// </summary>
    private static void Bar(SceneObject root)
    {
        ImageBox Layer(string name) => root.AddChild(name).Add(new ImageBox());
        root.Add(new Widget());
        root.Add(
            new MonsterHp
            {
                hp = Layer("Fill"),
                bg1 = Layer("Back"),
                bg2 = Layer("Frame"),
                restColor = Color.White,
                endColor = Color.Clear,
            }
        );
    }

    /// <summary>
    /// Inactive from the start, so a part that is found showing was switched on by the rules.
    /// </summary>
    private static SceneObject Part(SceneObject parent, string name) =>
        parent.AddChild(new SceneObject(name) { Active = false });

    /// <summary>
    /// The parts share one name, so a lookup by it can return several, and its length tells how
    /// many are active.
    /// </summary>
    private static SceneObject[] Parts(SceneObject parent, string name, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => Part(parent, name))];
}
