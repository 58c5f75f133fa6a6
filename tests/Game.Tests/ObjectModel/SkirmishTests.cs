/*
 * Puts one hero and one monster in an otherwise empty scene and lets simulated time run until the
 * monster, its drops, its effects or the floating numbers reach an expected state. Each test calls
 * `Begin` first, which boots the game, fills the rows, creates both fighters and keeps the hero in
 * a field. Waiting is done with `AdvanceUntil`, whose `within` bounds each stage, so a behaviour
 * that comes too late fails as well. Several tests compare object identity to show that pooled
 * objects are used again.
 */
using GameEngine.AI.BehaviorTree;
using Coin = GameEngine.Drop.Gold;

namespace SmallHours.Game.Tests.ObjectModel;

public sealed class SkirmishTests()
    : GameTest(RunSetup.ReturningPlayer.With((Consts.S_OptionSound, 0)).WithFixtures(SkirmishFixtures.Register))
{
    /// <summary>
    /// Set by `Begin`; null until then.
    /// </summary>
    private JwPlayer hero = null!;

    private static FightingObjectsManager Registry => FightingObjectsManager.Instance;

    [Theory]
    [InlineData("Beeline")]
    [InlineData("Parabola")]
    [InlineData("Bounce")]
    [InlineData("Chain")]
    [InlineData("Bomb")]
    [InlineData("Sword")]
    public void AMonsterIdlesPatrolsLocksOnApproachesAndCasts(string skill)
    {
        JwMonster monster = Begin(skill);
        Vector3 home = monster.GetPosition();
        Game.Advance(2);
        Assert.Equal((home, "Idle"), (monster.GetPosition(), monster.MyAnim.StateName(0)));

        Game.AdvanceUntil(() => Vector3.Distance(monster.GetPosition(), home) > 10, within: 8);
        // The hero still stands at the origin, out of sight, so the walk just seen was a patrol
        // and not a pursuit.
        Assert.Null(monster.AtkTarget);

        Game.AdvanceUntil(() => monster.MyAnim.IsIn("Idle"), within: 6);
        // Ten units lie inside the monster's vision of 12 but beyond its attack range of 4, so it
        // has to notice the hero and then close in.
        hero.Owner.Position = monster.GetPosition() + new Vector3(10, 0, 0);
        Game.AdvanceUntil(() => monster.AtkTarget == hero, within: 3);
        Game.AdvanceUntil(() => Flying() is not null, within: 3);
        SkillBaseEffect effect = Flying()!;
        Assert.Equal(SkirmishFixtures.Effects[skill]().GetType(), effect.GetType());

        Game.AdvanceUntil(() => !effect.Owner.Active, within: 3);
        // The limit is the attack range of 4 with half a unit to spare.
        Game.AdvanceUntil(() => Vector3.Distance(monster.GetPosition(), hero.GetPosition()) < 4.5f, within: 6);
        // `effect` is still the object from the first cast, so this waits for a second cast that
        // takes it back out of the pool.
        Game.AdvanceUntil(() => effect.isOpend, within: 6);
        Assert.Equal(100, hero.Hp);
    }

    [Fact]
    public void ADeadMonsterDropsOneCoinInEachOfItsLives()
    {
        JwMonster first = Begin("Beeline");
        List<MessagInfoParams> messages = Listen<MessagInfoParams>(Define.EvtId_ShowMessage2_0o);

        first.Hp = 0;
        Game.AdvanceUntil(() => World.Objects.FindAll<Coin>().Any(), within: 4);
        SceneObject coin = World.Objects.FindAll<Coin>().Single().Owner;
        Game.AdvanceUntil(() => !coin.Active, within: 3);
        Assert.True(Vector3.Distance(coin.Position.Flat(), hero.GetPosition()) < 1);
        // The body must have gone inactive before another monster is asked for, since the next
        // step expects the very same object back.
        Game.AdvanceUntil(() => !first.Owner.Active, within: 3);

        JwMonster second = Registry.createMonster(SkirmishFixtures.Monster, new(0, 0, 150));
        Assert.Same(first, second);
        second.Hp = 0;
        second.StartDisplay();
        Game.Advance(6);
        // The text carries the running total: 205 after the first coin, 205 + 205 = 410 after the
        // second. An extra coin in either life would add an entry.
        Assert.Equal(["+205", "+410"], messages.Select(message => message.temp));
    }

    /// <summary>
    /// The number shown is 205, and each kind draws its digits from its own run of characters.
    /// Counting from "K", 2, 0 and 5 become "M", "K" and "P"; counting from "A" they become "C",
    /// "A" and "F". Some kinds put a sign in front.
    /// </summary>
    [Theory]
    [InlineData(FlowFontType.MonsterOnHurt, "*MKP")]
    [InlineData(FlowFontType.AddHp, "+CAF")]
    [InlineData(FlowFontType.OnCrit, "caf")]
    [InlineData(FlowFontType.PlayerOnHurt, "-205")]
    public void NumbersFloatInTheBattleFontAndAreUsedAgain(FlowFontType kind, string glyphs)
    {
        Begin("Beeline");
        SceneObject canvas = World.Objects.Create("Numbers");
        canvas.Add<Overlay>();
        UseBattleFont.Instance.SetPos(canvas);

        UseBattleFont.Instance.UseFont(SkirmishFixtures.Worth, hero.GetPosition(), kind, 0.5f);
        SceneObject number = Assert.Single(canvas.Children);
        Assert.Equal(glyphs, number.Child("FontNum").Require<Label>().Text);
        Game.Advance(0.6);
        Assert.False(number.IsActiveInScene);

        UseBattleFont.Instance.UseFont(1, hero.GetPosition(), kind, 0.5f);
        // Still a single child, and the same one: the second number took over the object that the
        // first had left inactive.
        Assert.Equal([number], canvas.Children);
    }

    [Fact]
    public void CastsThatCannotHappenEndCleanly()
    {
        JwMonster monster = Begin("Parabola");
        monster.MySkillAction.CastSkill("Parabola");
        Game.Frame(2);
        // Comes two frames after the first cast, well before the 0.2 of `EftStartTime` has passed.
        monster.MySkillAction.CastSkill("Parabola");
        Game.Advance(1);
        Assert.Null(Flying());
        Assert.Null(World.Objects.Find("Glow"));

        // Starts as null because `Assert.False` also fails on null, so a callback that never runs
        // is caught too.
        bool? outcome = null;
        monster.MySkillAction.Init([], monster);
        monster.HandleAction(ActionType.Attack, succeeded => outcome = succeeded, null);
        Assert.False(outcome);
    }

    [Fact]
    public void LeavingInMidFightLeavesNothingRunningOrPooled()
    {
        Begin("Beeline");
        SceneObject glow = SkillEffectMgr.Instance.GetObject("Glow")!;
        // Leaves one idle object in the pool, so that there is something to clear when the scene
        // goes.
        SkillEffectMgr.Instance.RecycleObject("Glow", glow);

        Game.GoToEmptyScene();
        Events.SendEvent(Define.EvtId_OnLeaveFightingScene);
        Game.Advance(1);

        Assert.False(Registry.IsRunning);
        Assert.True(SkillEffectMgr.Instance.GetObject("Glow").Exists());
    }

    /// <summary>
    /// Pooled effects stay in the world while idle, hence the test on `isOpend`; the result is null
    /// when none is in flight.
    /// </summary>
    private static SkillBaseEffect? Flying() =>
        World.Objects.FindAll<SkillBaseEffect>().FirstOrDefault(effect => effect.isOpend);

    /// <summary>
    /// The order matters: rows go in after the boot and before anything is created from them, and
    /// the registry knows the hero before the monsters appear. `Single` relies on the one spawn
    /// point in the rows.
    /// </summary>
    private JwMonster Begin(string skills)
    {
        Game.BootToEmptyScene();
        Game.HasNoHud = true;
        SkirmishFixtures.FillRows(Data, skills);
        Game.Build(root =>
        {
            root.AddChild("Camera", new(0, 2, -12)).Add<Camera>();
            root.AddChild(new SceneObject("Bars") { Tag = "HPBarCanvas" }).Add<Overlay>();
        });

        hero = World.Instantiate("Hero").Require<JwPlayer>();
        Events.SendEvent(Define.EvtId_OnFightingSceneLoadOver);
        hero.Create(new PlayerCreateData(1, 1, 12, 3));
        hero.EnterScene(JwGuidBuilder.Instance.GetGuid(), Vector3.Zero, Vector3.Zero);
        hero.MaxHp = hero.Hp = 100;
        (Registry.TheMainPlayer, Registry.TheMainRole) = (hero, hero.Owner.Require<RoleBase>());
        DropMgr.initPool("Drops/", Coin.Pool, 1);
        Registry.initMonsterInfo();
        Registry.createMonsters();
        Events.SendEvent(Define.EvtId_OnMainPlayerCreated);
        Game.AdvanceUntil(() => Registry.IsRunning, within: 2);
        return Registry.MonsterList.Single();
    }
}
