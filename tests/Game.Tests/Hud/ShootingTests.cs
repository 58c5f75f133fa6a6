/*
 * Checks when weapons fire, where they point and what stops them, using real key presses on the
 * HUD. Each test starts with a weapon, holds or taps buttons for set times, and then reads Fired,
 * the heading or the armed state in Hud.Shot.isMT. The MARK7 repeats while the button is held,
 * whereas the AWP aims while it is held and fires on release, so the same gesture is judged
 * differently for each.
 */
namespace SmallHours.Game.Tests.Hud;

public sealed class ShootingTests : HudTest
{
    [Fact]
    public void HeldFireKeepsItsRateAndFollowsThePointer()
    {
        Start();
        // An active enemy behind the role is a rival target: the headings below hold only if the
        // left button obeys the pointer.
        EnemyMgr.Instance.OnEnemyActived(Arena.SpawnDummy(new(0, 0, -5)));
        PointAt(8, 0);
        Press(Key.LeftButton, 0.2);
        Assert.Equal(1, Fired);
        AssertHeading(90, Role.effectAngle.Y);

        // Headings are measured from +Z towards +X, so (8, 0) is 90 degrees and (-6, 6) is -45.
        PointAt(-6, 6);
        Game.Advance(0.6);
        Assert.Equal(3, Fired);
        AssertHeading(-45, Role.Owner.Euler.Y);

        Release(Key.LeftButton, 1);
        Assert.Equal(3, Fired);
    }

    /// <summary>
    /// The first two rows are clicks of no length, at 5 ms and at about 83 ms a frame; the others
    /// hold the button for several frames.
    /// </summary>
    [Theory]
    [InlineData(0, 200)]
    [InlineData(0, 12)]
    [InlineData(0.1, 50)]
    [InlineData(0.2, 50)]
    public void AnyClickFiresOneShotAtThePointer(double seconds, int framesPerSecond)
    {
        Open(RunSetup.ReturningPlayer with { FramesPerSecond = framesPerSecond });
        Start("UTS15");
        // Start leaves the pointer at z = 8, so a hit on this enemy needs the role to turn right
        // round first.
        EnemyBase behind = Arena.SpawnDummy(new(0, 0, -5));
        PointAt(0, -5);
        Game.Hold(Key.LeftButton, seconds);
        Game.Advance(1);

        Assert.Equal(1, Fired);
        Assert.True(behind.currectHp < 100_000);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.2)]
    public void TheRightButtonFiresAtTheNearestEnemyEvenOnTheMove(double seconds)
    {
        Start();
        // Nine units away against fourteen for the other. The pointer still rests at z = 8, so a
        // shot that followed it would miss this one.
        EnemyBase near = Arena.SpawnDummy(new(-9, 0, 0));
        EnemyMgr.Instance.OnEnemyActived(near);
        EnemyMgr.Instance.OnEnemyActived(Arena.SpawnDummy(new(0, 0, 14)));
        // The key is not released, which keeps the role moving while it fires.
        Press(Key.D, 0.3);
        Game.Hold(Key.RightButton, seconds);
        Game.Advance(0.6);

        Assert.Equal(1, Fired);
        Assert.True(near.currectHp < 100_000);
    }

    [Fact]
    public void AnAimedWeaponFiresOnReleaseAndAHeldButtonWaitsOutTheCooldown()
    {
        Start("AWP");
        List<bool> scope = Listen<bool>(Define.EvtId_Camera_Sniper_0b);
        // With no reserve the clip cannot be refilled, so Fired keeps counting the shot.
        Weapon.CurAmmo = 0;
        PointAt(8, 0);
        Press(Key.LeftButton, 1);
        Assert.Equal((0, true), (Fired, scope[^1]));

        Release(Key.LeftButton);
        Assert.Equal((1, false), (Fired, scope[^1]));
        AssertHeading(90, Role.effectAngle.Y);

        // This tap falls within the cooldown and must add no shot. The press that follows stays
        // unarmed at first and arms by itself once the cooldown has passed, without being
        // repeated.
        Game.Tap(Key.LeftButton);
        Game.Advance(0.3);
        Press(Key.LeftButton, 0.2);
        Assert.False(Hud.Shot.isMT);
        Game.Advance(0.5);
        Assert.Equal((1, true), (Fired, Hud.Shot.isMT));
    }

    [Fact]
    public void AnEmptyOrCancelledAimDisarmsWithoutAShot()
    {
        Start("AWP");
        Press(Key.LeftButton, 0.3);
        // The right button cancels the aim while the left is still down, so the later release has
        // nothing to fire.
        Game.Tap(Key.RightButton);
        Game.Advance(0.3);
        Assert.False(Hud.Shot.isMT);
        Release(Key.LeftButton);
        Assert.Equal(0, Fired);

        // With clip and reserve both empty, holding must neither arm the weapon nor leave a
        // warm-up effect on the role.
        Weapon.CurClip = Weapon.CurAmmo = 0;
        Game.Hold(Key.LeftButton, 0.3);
        Assert.False(Hud.Shot.isMT);
        Assert.Null(Role.Owner.GetBelow<IshowPrewarmEffect>());
    }

    [Theory]
    [InlineData("MARK7", Interruption.FocusLoss)]
    [InlineData("MARK7", Interruption.PausingPanel)]
    [InlineData("AWP", Interruption.FocusLoss)]
    [InlineData("AWP", Interruption.Panel)]
    public void AnInterruptionEndsFireAndRun(string weapon, Interruption how)
    {
        Start(weapon);
        Input.Press(Key.Shift);
        Press(Key.LeftButton, 0.5);
        // Taken before the interruption because the MARK7 has already fired by now, while the AWP
        // has only aimed.
        int fired = Fired;
        Assert.True(Role.isRunOrWalk);

        Interrupt(how);
        // The button is still down for this second, and neither that nor the late release may add
        // a shot.
        Game.Advance(1);
        Release(Key.LeftButton, 0.5);

        Assert.Equal((fired, false, false), (Fired, Role.isRunOrWalk, Hud.Shot.isMT));

        // Fire must work again on a fresh press; the AWP fires when this hold ends.
        Game.Hold(Key.LeftButton, 0.5);
        Assert.True(Fired > fired, "The first press after the interruption did not fire.");
    }

    [Fact]
    public void AClickOnTheHudNeverFires()
    {
        Start();
        Component[] widgets = [Hud.Drink, Hud.Grenade, Hud.Flashlight, Hud.Run, Hud.OptionsButton, Hud.Map];
        foreach (Component widget in widgets)
            Game.Click(widget);
        Game.Advance(0.5);

        Assert.Equal(0, Fired);
    }

    [Fact]
    public void ASwitchEndsTheGesture()
    {
        Start("AWP");
        List<bool> scope = Listen<bool>(Define.EvtId_Camera_Sniper_0b);
        WeaponBase rifle = Weapon;
        Press(Key.LeftButton, 0.3);
        Game.Tap(Key.Q);
        Game.Advance(0.5);
        // The aim began with the first weapon, but this release reaches the second, whose clip is
        // the one Fired now reads.
        Release(Key.LeftButton);

        Assert.NotSame(rifle, Weapon);
        Assert.Equal((0, false), (Fired, scope[^1]));
    }

    [Fact]
    public void ASwitchInHeldFireDoesNotSetTheOtherWeaponOff()
    {
        Start("DBS");
        Game.Tap(Key.Q);
        Game.Advance(5.5);

        // The end of its cooldown frees the switch button although the trigger is held.
        Press(Key.LeftButton, 0.7);
        // Switches back with the trigger still held. The DBS must keep a full clip, since the
        // press was made with the other weapon.
        Game.Tap(Key.Q);
        Game.Advance(2);

        Assert.Equal(("DBS", 0), (Role.currectWeaponName, Fired));
        Assert.True(Hud.Weapons.red.Owner.Active);
    }

    [Fact]
    public void TheFlameGoesOutForAReloadAndTheTeamIsToldEachTime()
    {
        Start("Flamethrower");
        JoinMatch(new(2));
        List<bool> told = [];
        Events.AddListener<bool, NetworkId>(Define.net_RoleSendFlameEffect, (lit, _) => told.Add(lit));
        // Two rounds soon burn away, and a clip above two can then only come from the reload.
        Weapon.CurClip = 2;

        Input.Press(Key.LeftButton);
        Game.AdvanceUntil(() => Weapon.CurClip > 2, within: 8);
        Game.Advance(0.5);
        Assert.Single(Role.Owner.GetAllBelow<FlamethrowerController>(), flame => !flame.isRecly);

        Release(Key.LeftButton, 2);
        // Lit by the press, out for the reload, lit again as the button is still held, and out on
        // release.
        Assert.Equal([true, false, true, false], told);
        Assert.Null(Role.Owner.GetBelow<FlamethrowerController>());
    }

    [Fact]
    public void ATeammatesFlameIsLitOnce()
    {
        Start("Flamethrower");
        SceneObject teammate = JoinMatch(new(2));
        // Putting out a flame that was never lit must do no harm, and the repeated lighting must
        // not add a second one.
        foreach (bool lit in (bool[])[false, true, true])
            Events.SendEvent(Define.net_InstFlamethrowerPrewarmEffect, lit, new NetworkId(2));
        FlamethrowerController flame = Assert.Single(teammate.GetAllBelow<FlamethrowerController>());

        Events.SendEvent(Define.net_InstFlamethrowerPrewarmEffect, false, new NetworkId(2));
        Assert.True(flame.isRecly);
    }
}
