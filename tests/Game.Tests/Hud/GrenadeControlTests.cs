/*
 * Tests aiming and throwing grenades, and how the aim shares the role with shooting and reloading.
 * The constructor gives each case a fresh start with two grenades, so a GrenadeNum of 1 means
 * exactly one throw. Holding G aims and releasing it throws; Landing then reads where the single
 * grenade came down. Other tests break off the aim, hold two buttons at once or let the role fall,
 * and then check that a later throw still works.
 */
namespace SmallHours.Game.Tests.Hud;

public sealed class GrenadeControlTests : HudTest
{
    public GrenadeControlTests()
    {
        Start();
        Role.GrenadeNum = 2;
    }

    [Theory]
    [InlineData(6, -4, 6, -4)]
    [InlineData(0, 22, 0, 15)]
    [InlineData(0.3f, 0, 2.25f, 0)]
    public void AThrowLandsAtThePointerWithinItsReach(float x, float z, float landsX, float landsZ)
    {
        PointAt(x, z, height: 0);
        Game.Tap(Key.G);

        Assert.InRange(Vector2.Distance(Landing(), new(landsX, landsZ)), 0, 0.2f);
        Assert.Equal("1", Hud.Grenade.grenadeNumber.Text);
    }

    [Fact]
    public void AReleaseBeforeTheNextStepThrowsAtItsOwnAim()
    {
        Stick stick = Hud.Grenade.grenadeJoystick;
        stick.Touch();
        stick.Move(new(-0.5f, 0));
        // No game time passes between moving and releasing the stick, so the throw must use the
        // stick's last position: half a pull gives half the reach of 15, or 7.5.
        stick.Release();

        Assert.InRange(Vector2.Distance(Landing(), new(-7.5f, 0)), 0, 0.2f);
    }

    [Fact]
    public void ThrowsWaitForTheCooldownAndEndWithTheStock()
    {
        (double After, int Left)[] throws = [(0, 1), (2, 1), (1, 0), (4, 0)];
        foreach (var (after, left) in throws)
        {
            Game.Advance(after);
            Game.Hold(Key.G, 0.2);
            // isUse must be false after refused tries as well, or the role would be stuck in an
            // aim.
            Assert.Equal((left, false), (Role.GrenadeNum, Hud.Grenade.isUse));
        }
    }

    [Theory]
    [InlineData(null)]
    [InlineData(Interruption.FocusLoss)]
    [InlineData(Interruption.PausingPanel)]
    public void ACancelledAimKeepsTheGrenadeAndFiresNothing(Interruption? how)
    {
        Press(Key.G, 0.3);
        // Null stands for the player's own way to cancel, the right button; the other rows break
        // the aim off from outside while G is still held.
        if (how is null)
            Game.Hold(Key.RightButton, 0.6);
        else
            Interrupt(how.Value);
        Release(Key.G, 1);
        // The later release of G must do nothing: no grenade spent, no shot fired and no aim left
        // behind.
        Assert.Equal((2, 0, false), (Role.GrenadeNum, Fired, Role.IsUseGrenade));

        Game.Hold(Key.G, 0.2);
        Assert.Equal(1, Role.GrenadeNum);
    }

    [Fact]
    public void AStickThatIsClosedInMidAimWorksAgainOnceOpened()
    {
        Press(Key.G, 0.3);
        Hud.Grenade.CloseJoyStick();
        Interrupt(Interruption.PausingPanel);
        Hud.Grenade.OpenJoyStaick();
        // This release belongs to the aim that was closed and must not throw. Only the fresh hold
        // after it may bring the stock to 1.
        Release(Key.G);
        Game.Hold(Key.G, 0.2);

        Assert.Equal(1, Role.GrenadeNum);
    }

    [Fact]
    public void ShotsAndThrowsTakeTurns()
    {
        Press(Key.LeftButton, 0.2);
        Press(Key.G, 0.2);
        // G is held but has to wait for the trigger. Letting the trigger go starts the aim without
        // a new press of G.
        Assert.False(Hud.Grenade.isUse);

        Release(Key.LeftButton, 0.5);
        Assert.True(Hud.Grenade.isUse);
        Press(Key.LeftButton, 0.5);
        Release(Key.G, 0.8);
        // Fired is still 1 from the opening press: the second press has added nothing during the
        // aim and the throw. The trigger stays held, so firing goes on 0.6 seconds later.
        Assert.Equal((1, 1), (Fired, Role.GrenadeNum));

        Game.Advance(0.6);
        Assert.True(Fired > 1);
    }

    [Fact]
    public void ARoleThatFellFiringCanThrowOnceRevived()
    {
        Press(Key.LeftButton, 0.2);
        Role.DoDamage(10_000, "", HitLook.Blast, AttackKind.Plain, DamageCause.Hazard);
        // The trigger is released while the role is down. If that release were missed, the role
        // would count as still firing and the throw would be held back.
        Release(Key.LeftButton, 1);
        Role.Revive();
        Game.AdvanceUntil(Role.IsAlive);
        Game.Hold(Key.G, 0.3);

        Assert.Equal(1, Role.GrenadeNum);
    }

    [Theory]
    [InlineData(Key.R, Key.G)]
    [InlineData(Key.G, Key.R)]
    public void AReloadThatAnAimCutsShortIsTakenUpAgain(Key first, Key second)
    {
        Game.Hold(Key.LeftButton, 0.5);
        Game.Advance(0.5);
        Press(first, 0.3);
        Press(second, 0.3);
        Release(Key.G);

        // The wait is the whole check: after the aim ends, the reload must finish with no further
        // press of R, whichever key came first.
        Game.AdvanceUntil(() => Fired == 0 && !Role.NeedReload, within: 4);
    }

    [Theory]
    [InlineData("1001", RoleIds.First, 150, 400)]
    [InlineData("Net1004", RoleIds.Grenadier, 700, 1200)]
    [InlineData("5001", RoleIds.First, 800, 800)]
    public void PowerGoesByLevelRoleAndPerk(string level, string role, int plain, int withSecondPerk)
    {
        (Data.m_UserArgs.levelXmlName, Data.m_UserArgs.currectRole) = (level, role);
        Hud.Grenade.Init();
        Assert.Equal(plain, Hud.Grenade.prower);
        Hud.Grenade.LV2();
        Assert.Equal(withSecondPerk, Hud.Grenade.prower);
    }

    private Vector2 Landing()
    {
        // Gives the grenade time to come down before its effect is read. Single also fails the
        // test if no grenade or more than one was thrown.
        Game.Advance(1.2);
        return Assert.Single(World.Objects.FindAll<Grenade>()).effectB.Position.OnMap();
    }
}
