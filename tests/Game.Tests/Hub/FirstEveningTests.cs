/*
 * Walks one new player through the whole game in a single test, from the language picker through
 * the tutorial, the shops and a survival level to the options. The steps build on one another:
 * gold from the first calendar day pays for the weapon, and the role chosen in the hub is the one
 * that enters the level. At the end WhatThePlayerFinds takes a picture of the hub as text, the
 * game is restarted on the same data, and a second picture must equal the first.
 */
using SmallHours.Playtest.Play;

namespace SmallHours.Game.Tests.Hub;

/// <summary>A new player's first evening, from an empty data folder to the next start, with keys and clicks alone.</summary>
public sealed class FirstEveningTests() : HubTest(RunSetup.NewPlayer)
{
    private Pupil Player => new(Game);
    private static NoviceBoot Course => Pupil.Panel.noviceBoot;

    [Fact]
    public void A_new_player_tries_everything_once_and_finds_it_all_as_it_was_left_at_the_next_start()
    {
        ChooseALanguageAndAgree();
        TakeEveryLesson();

        Game.AwaitScene(SceneIds.MainCity);
        Game.Advance(2);
        Press("Day1");
        // The day is stored without padding, so 14 March 2030 becomes "2030314".
        Assert.Equal((3000, "2030314"), (Records.GetGold(), Records.GetString(Consts.S_SingInDay)));

        BuyAndUpgradeAWeapon();
        ChangeRole();
        PlayAnEveningOfSurvival();
        ReplaceTheBountyByAdvert();
        WatchTheTelevision();
        LookUpAMonster();
        SetTheOptions();
        string[] left = WhatThePlayerFinds();

        Game.Restart();
        EnterHub();
        // The day's reward has been taken, so the calendar must not come up again on the same day.
        Assert.False(IsShown("Calendar"));
        Assert.Equal(left, WhatThePlayerFinds());
    }

    /// <summary>What the hub shows of the player's progress and choices.</summary>
    private string[] WhatThePlayerFinds()
    {
        Press("StatisticsDoor");
        // The rows are read into an array while the panel is open, before Escape closes it.
        string[] statistics =
        [
            .. World.Objects.FindAll<TitleToggle>().Select(row => $"{row.Owner.Name} {row.text2.Text}"),
        ];
        PressEscape();
        // Mixes labels on display with stored records, so that a choice which was shown but not
        // saved, or saved but not shown, makes the two pictures differ.
        return
        [
            $"purse {Hub.goldNumber.Text} {Hub.gemNumber.Text}",
            $"role {User.currectRole} {Hub.mrp.currectRole.Require<RoleBase>().roleArgs.Name}",
            $"weapons {string.Join(' ', User.equWeapon)}",
            .. Data.GetWeaponNames().Where(id => Records.GetInt(id) > 0).Select(id => $"{id} {Records.GetInt(id)}"),
            $"language {User.language} {Hub.dotDelect.Text}",
            $"signed in {Records.GetString(Consts.S_SingInDay)} {Records.GetInt(Consts.S_SingInTimes)}",
            $"bounty {Records.GetMoneyTaskTargetName()} {Records.GetMoneyTaskTargetRate()}",
            $"television counting down {HubTags.Find(HubTags.Television).Child("3DText").Active}",
            $"options {World.View.Quality} {World.Clock.FrameCap} {User.OptionSound} {User.OptionMusic}",
            .. statistics,
        ];
    }

    private void ChooseALanguageAndAgree()
    {
        // Boots by hand rather than with EnterHub, because a new player is stopped at the language
        // picker.
        Game.Boot();
        Game.Advance(3);
        Game.Click("Languages/English");
        Game.Click("Sure");
        Game.AwaitScene(SceneIds.MainCity);
        Game.Advance(1);
        // The privacy page is opened and closed before agreeing, so reading it must leave the gate
        // usable.
        Press("HubPrivacyTitleLink");
        Assert.NotNull(World.Objects.Find("PrivacyPage"));
        PressEscape();
        Player.AgreeAndStart();
        Game.AdvanceUntil(() => Data.m_GameArgs.isStart);
    }

    /// <summary>
    /// Takes the lessons in the order of the course: walk to the step, read its page, then do what
    /// it asks with real keys. A key that is pressed rather than tapped has to be released again,
    /// or it would stay down in the next lesson.
    /// </summary>
    private void TakeEveryLesson()
    {
        Player.Read("MoveTeach1");
        Game.Hold(Key.D, 0.2);
        Player.Read("MoveTeach2");

        Player.WalkTo(TutorialStep.Shooting);
        Player.Read("ShotTeach3");
        World.Input.Press(Key.RightButton);
        // Keeps the button down until the last of the dummies is gone, for 40 seconds at most.
        Game.AdvanceUntil(() => !Course.enemyPoints.Any(dummy => dummy.Exists()), within: 40);
        World.Input.Release(Key.RightButton);

        Player.WalkTo(TutorialStep.Running);
        Player.Read("RunTeach1");
        // Shift has to be down before W and stay down for the whole second, as the lesson is about
        // running.
        World.Input.Press(Key.Shift);
        Game.Hold(Key.W, 1);
        World.Input.Release(Key.Shift);
        Player.Read("RunTeach2");
        Game.Tap(Key.Digit1);

        Player.VisitTheVendingMachine();

        Player.WalkTo(TutorialStep.Grenade);
        Player.Read("GreandeTeach1");
        TeachEnemy first = Course.enemyPoints2[0];
        // Waits until the first dummy is less than 12 units away, so that the throw aimed at its
        // position can reach it.
        Game.AdvanceUntil(() => Vector3.Distance(first.Owner.Position, Pupil.Level.role.Owner.Position) < 12);
        HudArena.PointAt(first.Owner.Position);
        Game.Hold(Key.G, 0.3);
        // One grenade must kill at least three dummies within 3 seconds.
        Game.AdvanceUntil(() => Course.enemyPoints2.Count(dummy => dummy.isDead) >= 3, within: 3);

        Player.WalkTo(TutorialStep.Hunger);
        Player.Read("CanTeach2");
        Game.Tap(Key.Digit2);
        Assert.False(Pupil.Level.role.isHunger);

        Player.WalkTo(TutorialStep.Darkness);
        Player.Read("LightTeach1");
        Game.Tap(Key.F);
        Player.Read("LightTeach2");

        Player.WalkTo(TutorialStep.End);
        Player.Read("EndTeach1");
        // Reaching the exit leaves the tutorial, and the caller then waits for the hub.
        Player.WalkTo(TutorialStep.Exit);
    }

    private void BuyAndUpgradeAWeapon()
    {
        Press("SecondWeaponDoor");
        Game.ScrollToAndClick("Content/M9");
        Press("BuyForGold");
        Press("Equip");
        Press("FirstWeaponDoor");
        Press("Upgrade");
        PressEscape();
        // M9 is owned at level 1 and MARK7 raised to level 2. The 3000 gold from the calendar,
        // less 800 and 150, leaves 2050.
        Assert.Equal((1, 2, 3000 - 800 - 150), (Records.GetInt("M9"), Records.GetInt("MARK7"), Records.GetGold()));
        Assert.Equal(["MARK7", "M9"], User.equWeapon);
    }

    private void ChangeRole()
    {
        Press("RolesDoor");
        // Steps through the roles until C10009 is on show, so it must be among them for the loop
        // to end.
        while (Hub.mrp.currectRole.Require<RoleBase>().roleArgs.Name != "C10009")
            Game.Click("Roles/Next");
        Press("Choose");
        Assert.Equal("C10009", User.currectRole);
    }

    private void PlayAnEveningOfSurvival()
    {
        Press("SurvivalDoor");
        Game.Click("StartLevel");
        // The level has been entered through the hub's own button, so the playthrough only takes
        // over from there and stops after six hours.
        PlayResult result = new Playthrough(Game, new("1001") { Hours = 6 }).PlayEntered();
        Assert.Equal(("left", 6), (result.Outcome, result.Hours));
        // The role chosen in the hub must be the one that plays.
        Assert.Equal("C10009", Pupil.Level.role.roleArgs.Name);
        Game.Click(Pupil.Level.accounts.GoManCityBtn);
        Game.AwaitScene(SceneIds.MainCity);
        Game.Advance(1);
        Assert.Equal((6, result.Kills + 4), (Records.GetInt("1001Hour"), Records.GetInt("30001Num")));
    }

    private void ReplaceTheBountyByAdvert()
    {
        Press("BountiesDoor");
        Press("ReplaceByAdvert");
        Game.Click("Question/Window/Confirm");
        // The mask has to appear before Replace is waited for, since the button may still be
        // reachable from the old task.
        Game.AdvanceUntil(() => Hub.moneyTask.mask2.Active);
        Game.AdvanceUntil(() => CanReach("Replace"));
        Assert.NotEqual("30001", Records.GetMoneyTaskTargetName());
        PressEscape();
    }

    private void WatchTheTelevision()
    {
        (int gold, int gems) = (Records.GetGold(), Records.GetGem());
        // The purse is read beforehand, so the check covers just what the advert pays: 1000 gold
        // and 100 gems.
        Game.ClickTelevision();
        Game.Advance(0.4);
        Game.Click("Watch");
        Game.AdvanceUntil(() => !Hub.lookAd.Owner.Active, within: 6);
        Assert.Equal((gold + 1000, gems + 100), (Records.GetGold(), Records.GetGem()));
    }

    private void LookUpAMonster()
    {
        Press("BestiaryDoor");
        Game.ScrollToAndClick("Content/30001");
        Game.Advance(1);
        // Compares with the language table, so the check holds for whichever language is set.
        Assert.Equal(Language.Instance.GetText("Name30001"), Hub.enemytitle.enemyName.Text);
        PressEscape();
    }

    private void SetTheOptions()
    {
        // Comes last, since it changes the language of the labels that the closing comparison
        // reads.
        ChangeEveryOption("Korea");
        PressEscape();
        Assert.Equal((QualityLevel.Low, 0, 0), (World.View.Quality, User.OptionSound, User.OptionMusic));
        Assert.Equal("Korea", Records.GetString(Consts.S_Language));
    }
}
