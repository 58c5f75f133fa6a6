/*
 * Supplies what a fight needs in two steps: `Register` adds the object templates to a library, and
 * `FillRows` writes the data rows that refer to them. The two are tied together by strings and
 * numbers alone, so a template path, its row and the id used by a test must change together. The
 * private builders assemble the bodies, skill effects and health bars when a template is built.
 * The monster's skill is the only part that varies from one call of `FillRows` to another.
 */
using GameEngine.AI.BehaviorTree;
using static GameEngine.AI.BehaviorTree.ActionType;
using static GameEngine.AI.BehaviorTree.ConditionType;

namespace SmallHours.Game.Tests.ObjectModel;

/// <summary>The templates and rows of one small fight, which the game itself does not ship.</summary>
internal static class SkirmishFixtures
{
    /// <summary>
    /// The key under which the monster's row is stored. It agrees with the 7 and the 1 the row is
    /// built from, and the 7 also ends the path of its prefab.
    /// </summary>
    public const int Monster = 7001;
    /// <summary>
    /// Serves as both the least and the greatest gold of the monster, which makes the drop a fixed
    /// sum that tests can compare with exact text.
    /// </summary>
    public const int Worth = 205;

    /// <summary>
    /// Each key is at once a skill id, an effect id and the last part of a template path. The
    /// values are factories, so the templates need not share one component.
    /// </summary>
    public static readonly Dictionary<string, Func<SkillBaseEffect>> Effects = new()
    {
        ["Beeline"] = () => new BeelineEffect(),
        ["Parabola"] = () => new ParabolaEffect(),
        ["Bounce"] = () => new StraightBounceEffect(),
        ["Chain"] = () => new ChainEffect(),
        ["Bomb"] = () => new SelfBombEffect(),
        ["Sword"] = () => new SwordLightEffect(),
    };

    public static void Register(ResourceLibrary library)
    {
        library.AddTemplate("Enemy/Prefabs/7", root => AddBody(root, Consts.T_Enemy, new JwMonster()).Add<Walker>());
        library.AddTemplate("Hero", BuildHero);
        library.AddTemplate("Weapon/Prefabs/Wand", _ => { });
        library.AddTemplate("Drops/Gold", root => root.Add<GameEngine.Drop.Gold>());
        library.AddTemplate("Skills/Glow", _ => { });
        // `make()` runs inside the lambda, giving each build of the template an effect of its own.
        foreach (var (id, make) in Effects)
            library.AddTemplate("Skills/" + id, root => BuildEffect(root, make()));
        library.AddTemplate("Textures/UI/Prefabs/HpBar_Enemy", BuildBar);
        library.AddTemplate("Textures/UI/Prefabs/HpBar_MainPlayer", BuildBar);
        library.AddTemplate(
            "UI/Prefabs/BattleFont",
            root =>
            {
                root.Add(new Widget { Place = Place.Centre(0, 0, 80, 30) });
                root.AddChild("IsCirt");
                root.AddChild("FontNum").Add<Label>();
            }
        );
    }

    /// <summary>
    /// `skills` goes only into the monster's row; the hero's weapon fires "Beeline" whatever is
    /// passed. The dictionaries are written by index, so a row already under the same key is
    /// replaced.
    /// </summary>
    public static void FillRows(DataCenter data, string skills)
    {
        data.effectCfgDic["Glow"] = new("Glow", "Skills/") { RecycleTime = 0.5f };
        foreach (string id in Effects.Keys)
        {
            data.effectCfgDic[id] = new(id, "Skills/") { RecycleTime = 0.4f, RecycleTime2 = 0.2f };
            data.SkillCfgDic[id] = new(id, id)
            {
                PrepEftId = "Glow",
                EftStartTime = 0.2f,
                CastTime = 0.1f,
                EftFlySpeed = 20,
                EftFlyTime = 1,
                EftParam1 = id == "Chain" ? 1 : 10,
                EftParam2 = 100,
            };
        }
        data.WeaponCfgDic[12] = new(12, "Wand");
        // 12003 is made of weapon 12 and the 3 beside it, the same pair that the hero is created
        // with in the skirmish tests.
        data.WeaponDataDic[12003] = new(data.WeaponCfgDic[12], new(3, "Beeline", Speed: 1000));
        data.MonsterDataDic[Monster] = new(
            new(7),
            new(1, Hp: 50, "Hunter")
            {
                Skills = skills,
                MoveSpeed = 50,
                AttackRange = 4,
                AttackRate = 1,
                Vision = 12,
                MinGold = Worth,
                MaxGold = Worth,
            }
        );
        // One point with one monster, 150 away from a hero at the origin. That is far outside its
        // `Vision` of 12, so it begins without a target.
        data.MapLevelsDic[1001] = new(1001)
        {
            Levels = { new(1) { MonsterPoints = { new(0, Monster, new(0, 0, 150)) } } },
        };
        // The fifth value of a node, or the last of `Leaf`, names its parent by id. `Attack` hangs
        // on 3 ("strike"), which hangs on 2 ("act"), which hangs on the root, 0. Moving a branch
        // means changing these numbers, not just the order of the list.
        data.AIDic["Hunter"] = new(
            "Hunter",
            "Hunter",
            [
                new(0, ConditionType.None, NodeType.Root, ActionType.None, 0, "root"),
                Leaf(HpIsZero, Dead, 0),
                new(2, AtkDeltaFull, NodeType.SquSel, ActionType.None, 0, "act"),
                new(3, Hastarget, NodeType.Squence, ActionType.None, 2, "strike"),
                Leaf(ConditionType.None, TowardTarget, 3),
                Leaf(ConditionType.None, Attack, 3),
                Leaf(HasEnemyInAtkRange, LockTarget, 2),
                Leaf(PatrolDeltaFull, Patrol, 2),
                Leaf(ConditionType.None, Idle, 2),
                Leaf(Hastarget, MoveToAtkRange, 0),
                Leaf(ConditionType.None, Idle, 0),
            ]
        );

        // All leaves share the id 1, which works because no node names 1 as its parent; an inner
        // node must keep an id of its own.
        static BehaviourTreeNodeCfg Leaf(ConditionType condition, ActionType action, int parent) =>
            new(1, condition, NodeType.Leaf, action, parent, action.ToString());
    }

    /// <summary>
    /// Returns the root so that the caller can go on adding to it, as both the monster and the hero
    /// do.
    /// </summary>
    private static SceneObject AddBody(SceneObject root, string tag, JwCharacter character)
    {
        root.Tag = tag;
        root.Add(new CharacterMover { Radius = 0.5f, Height = 2.7f });
        root.Add(new AnimationMachine(AnimationGraph.Triggered("Body", new("Idle"), new("Move"), new("Dead"))));
        root.Add(character);
        return root;
    }

    private static void BuildHero(SceneObject root)
    {
        AddBody(root, Consts.T_Player, new JwPlayer()).Add<RoleBase>();
        // Walks each path name by name from the root, reusing a bone that exists and adding one
        // that does not. Paths "A/B" and "A/C" would thus give one "A" with two children.
        foreach (string path in new[] { Define.B_WeaponBone, RoleAnimation.NeckBone })
            _ = path.Split('/').Aggregate(root, (bone, name) => bone.Find(name) ?? bone.AddChild(name));
    }

    private static void BuildEffect(SceneObject root, SkillBaseEffect effect)
    {
        foreach (string look in new[] { "Flying", "Hit", "Wall", "Floor" })
            root.AddChild(look);
        root.Add(
            new SphereShape
            {
                Radius = 0.4f,
                Centre = Vector3.UnitY,
                IsTrigger = true,
            }
        );
        root.Add(effect);
    }

    private static void BuildBar(SceneObject root)
    {
        root.Add<Widget>();
        // The initialiser creates the four children while the bar is being made, so its fields are
        // filled before it joins the root.
        root.Add(
            new HpBar
            {
                hp = root.AddChild("Fill").Add<ImageBox>(),
                bg1 = root.AddChild("Back").Add<ImageBox>(),
                bg2 = root.AddChild("Frame").Add<ImageBox>(),
                hpText = root.AddChild("Number").Add<Label>(),
                restColor = Color.White,
                endColor = Color.Clear,
            }
        );
    }
}
