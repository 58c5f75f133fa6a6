/*
 * Plays the tutorial as a brand-new player, from first boot to the hub, and checks what is stored
 * on the way out. Arrive brings the player to the point where the level has started; the Learn
 * helpers then walk from one tutorial step to the next, reading hints and pressing the taught
 * keys. They depend on each other's progress and must run in course order. Shorter tests begin at
 * Arrive and leave early, starve the player or rush the lessons, and AssertTaught holds the
 * records expected of anyone who has finished.
 */
using static SmallHours.Playtest.Harness.Pupil;

namespace SmallHours.Game.Tests.Level;

public sealed class TutorialTests() : GameTest(RunSetup.NewPlayer)
{
    private Pupil Player => new(Game);
    private static RoleBase Role => Pupil.Level.role;
    private static NoviceBoot Course => Panel.noviceBoot;

    [Fact]
    public void A_new_player_is_led_through_every_lesson_to_the_hub_and_is_known_at_the_next_start()
    {
        // The opening takes 16 seconds, give or take half a second, measured from the agreement to
        // the moment the level counts as started.
        Assert.Equal(16, Arrive(), 0.5);
        LearnToMoveAndShoot();
        LearnToRunAndBuy();
        LearnToThrowAndEat();

        Player.WalkTo(TutorialStep.Darkness);
        Player.Read("LightTeach1");
        Game.Tap(Key.F);
        Player.Read("LightTeach2");
        // The lesson leaves the course lights out and the view fully dark, so the player's own
        // lamp is needed. Its power has already begun to drain, hence a range below 100.
        Assert.Equal((0, 1), (Course.lights.Intensity, World.View.Atmosphere.Darkness));
        Assert.InRange(Role.LightPower, 80, 99);

        Player.WalkTo(TutorialStep.End);
        Player.Read("EndTeach1");
        // The level clock must still stand at zero hours at the end, however long the lessons
        // took.
        Assert.Equal(0, Pupil.Level.timeSystemUI.GetSumHours());
        Player.WalkTo(TutorialStep.Exit);
        Game.AwaitScene(SceneIds.MainCity);
        int gold = Records.GetGold();

        // A restart followed by a boot shows what was really saved: the player lands in the hub
        // without a tutorial, with the same language and gold.
        Game.Restart();
        Game.Boot();
        Game.AwaitScene(SceneIds.MainCity);
        Game.LeaveStartPanel();
        Assert.Equal(SceneIds.MainCity, World.Scenes.ActiveIndex);
        Assert.Equal(("English", gold), (Data.m_UserArgs.language, Records.GetGold()));
        AssertTaught();
    }

    /// <summary>
    /// An empty purse is filled to 1000, while one holding 7 keeps its 7. The second button sits in
    /// the options window, which Escape must open first.
    /// </summary>
    [Theory]
    [InlineData("SkipTutorial", 0, 1000)]
    [InlineData("LevelOptions/Window/Leave", 7, 7)]
    public void Leaving_early_counts_as_finishing_and_fills_only_an_empty_purse(string button, int gold, int goldAfter)
    {
        Arrive();
        Records.SetInt(Consts.S_Gold, gold);
        if (button != "SkipTutorial")
        {
            Game.Tap(Key.Escape);
            Game.Advance(0.5);
        }
        Game.Click(button);
        Game.AwaitScene(SceneIds.MainCity);

        AssertTaught();
        // The clock scale must be back at 1 in the hub, whichever way the player left.
        Assert.Equal((goldAfter, 1), (Records.GetGold(), World.Clock.Scale));
    }

    [Fact]
    public void The_language_of_a_player_who_was_never_asked_is_stored_on_leaving()
    {
        // This start goes straight to the hub without the "Sure" click that Arrive makes, so the
        // language can only come from the system setting. Korean is stored under the name "Korea".
        Open(RunSetup.NewPlayer with { SystemLanguage = SystemLanguage.Korean }).Boot();
        Game.AwaitScene(SceneIds.MainCity);
        Player.AgreeAndStart();
        Game.AwaitControl();
        Game.Click("SkipTutorial");

        Assert.Equal("Korea", Records.GetString(Consts.S_Language));
    }

    [Fact]
    public void Starving_leaves_a_point_of_health()
    {
        Arrive();
        Role.HungerTeach();
        // Health is first allowed to sink to 1, then ten more seconds pass to prove that hunger
        // does not take the last point.
        Game.AdvanceUntil(() => Role.currectHP == 1, within: 120);
        Game.Advance(10);

        Assert.True(Role.IsAlive() && Pupil.Level.movejoker.Active);
    }

    [Fact]
    public void Hurrying_misses_no_control_and_leaves_no_stale_hint()
    {
        // The lessons are started in one burst, with no time for their hints or delayed displays
        // to finish. After ten seconds only the last hint may remain.
        Arrive();
        Course.ShowShot();
        Course.ShowRun();
        Course.ShowCan();
        Course.OnLight();
        Course.EndTeach();
        Game.Advance(10);

        Assert.Equal(Language.Instance.GetText("EndTeach1"), Hint);
        // Grenade and Clock stay hidden because the burst skips the grenade lesson and nothing in
        // it reveals the clock. The comparison also depends on the order in which hideUI lists its
        // controls.
        Assert.Equal(
            [TaughtControl.Grenade, TaughtControl.Clock],
            Panel.hideUI.Where(control => !control.Value[0].Active).Select(control => control.Key)
        );
    }

    private static void AssertTaught() =>
        Assert.Equal(
            [1, 1, 4, 4, 4],
            new[] { "IsFristGame", "Ach_FinshTeach", "30001Num", "30004Num", "30007Num" }.Select(key =>
                Records.GetInt(key)
            )
        );

    /// <returns>How long the opening took.</returns>
    private double Arrive()
    {
        Game.Boot();
        Game.Advance(3);
        Game.Click("Sure");
        Game.AwaitScene(SceneIds.MainCity);
        Player.AgreeAndStart();
        return Game.AdvanceUntil(() => Data.m_GameArgs.isStart);
    }

    private void LearnToMoveAndShoot()
    {
        Player.Read("MoveTeach1");
        WeaponBase pistol = Pupil.Level.shotUI.weapon;
        // Firing is not yet taught, so holding the button for half a second must leave the clip
        // full.
        Game.Hold(Key.RightButton, 0.5);
        Assert.Equal(pistol.MaxClip, pistol.CurClip);
        Game.Hold(Key.D, 0.2);
        Player.Read("MoveTeach2");

        // Reloading at once, while the weapon's panel is still kept back.
        Player.WalkTo(TutorialStep.Shooting);
        Game.Hold(Key.RightButton, 0.5);
        Game.Tap(Key.R);
        Player.Read("ShotTeach2");
        Player.Read("ShotTeach3");
        // The dummies get 25 seconds to close in. One must come within 2.1 units, yet the player's
        // health must remain full.
        Game.Advance(25);
        Assert.Contains(Course.enemyPoints, dummy => DistanceTo(dummy) < 2.1f);
        Assert.Equal(1, Role.HPScale);

        // Twelve seconds of fire have to cover every dummy, with any reloads in between.
        Game.Hold(Key.RightButton, 12);
        Assert.DoesNotContain(Course.enemyPoints, dummy => dummy.Exists());
    }

    private void LearnToRunAndBuy()
    {
        Player.WalkTo(TutorialStep.Running);
        Player.Read("RunTeach1");
        // Shift is pressed and released separately because it must stay down while Hold keeps W
        // pressed and advances the game.
        World.Input.Press(Key.Shift);
        Game.Hold(Key.W, 1);
        World.Input.Release(Key.Shift);
        Assert.True(Role.VitScale < 1);
        Player.Read("RunTeach2");
        Game.Tap(Key.Digit1);
        Assert.Equal(0, Role.DrinkNum);

        Player.VisitTheVendingMachine();
        // The hint has to clear by itself soon after the purchase; a longer wait would let a
        // lingering one pass.
        Game.AdvanceUntil(() => Hint == "", within: 1.1);
    }

    private void LearnToThrowAndEat()
    {
        Player.WalkTo(TutorialStep.Grenade);
        Player.Read("GreandeTeach1");
        // The throw waits until the first dummy is nearer than 12 units, then aims at where it
        // stands at that moment. One grenade must kill at least three within three seconds.
        Game.AdvanceUntil(() => DistanceTo(Course.enemyPoints2[0]) < 12);
        HudArena.PointAt(Course.enemyPoints2[0].Owner.Position);
        Game.Hold(Key.G, 0.3);
        Game.AdvanceUntil(() => Course.enemyPoints2.Count(dummy => dummy.isDead) >= 3, within: 3);

        Player.WalkTo(TutorialStep.Hunger);
        Player.Read("CanTeach1");
        Player.Read("CanTeach2");
        // Hunger must be set before the food key is tapped, otherwise the check after it would
        // prove nothing.
        Assert.True(Role.isHunger);
        Game.Tap(Key.Digit2);
        Assert.False(Role.isHunger);
    }

    private static float DistanceTo(TeachEnemy dummy) => Vector3.Distance(dummy.Owner.Position, Role.Owner.Position);
}
