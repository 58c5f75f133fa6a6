/*
 * Presses the keys and buttons of the in-level display and checks what the role does in return.
 * Each test calls Start first, and those about throwing and light signals also join a match, so
 * that the events meant for other players can be listened to. Waits are placed just before and
 * just after a cooldown's end to pin its length. Covered are walking, supplies, weapon switching,
 * reloading, the flashlight and the big map.
 */
namespace SmallHours.Game.Tests.Hud;

public sealed class ButtonTests : HudTest
{
    [Fact]
    public void KeysWalkTheRoleAndShiftMakesItRun()
    {
        Start();
        Game.Hold(Key.W, 0.5);
        Game.Advance(0.2);
        Vector3 walked = Role.Owner.Position;
        Assert.True(walked is { X: 0, Z: > 1 });

        Input.Press(Key.Shift);
        Game.Hold(Key.Left, 0.5);
        Release(Key.Shift);
        // The run goes along X and the walk went along Z, both for half a second, so the ratio of
        // the distances is the ratio of the speeds: about two.
        Assert.InRange(-Role.Owner.Position.X / walked.Z, 1.8f, 2.1f);
        Assert.False(Role.isRunOrWalk);
    }

    [Theory]
    [InlineData(Key.Digit1, 1, 2, 2)]
    [InlineData(Key.Digit2, 2, 1, 2)]
    [InlineData(Key.Digit3, 2, 2, 1)]
    public void ASupplyIsLockedForFiveSecondsAndCannotGoBelowNone(Key key, int drinks, int food, int drugs)
    {
        Start();
        Role.DrinkNum = Role.FoodNum = Role.DrugNum = 2;
        Game.Tap(key);
        // 4.8 seconds is still inside the lock, so the second tap must be ignored and only one
        // item is gone.
        Game.Advance(4.8);
        Game.Tap(key);
        Assert.Equal((drinks, food, drugs), (Role.DrinkNum, Role.FoodNum, Role.DrugNum));

        // The first round uses the last item and the second finds none. The total stays at 0 + 2 +
        // 2 = 4, where a count below zero would give 3.
        for (int i = 0; i < 2; i++)
        {
            Game.Advance(5.1);
            Game.Tap(key);
        }
        Assert.Equal(4, Role.DrinkNum + Role.FoodNum + Role.DrugNum);
    }

    [Fact]
    public void InAMatchASupplyIsThrownByControlKeyOrDragAndNotUsed()
    {
        Start();
        JoinMatch(new(2));
        Role.FoodNum = 3;
        List<(propType Kind, Vector3 Landing)> thrown = [];
        // The landing points are taken from the event that a throw sends, so a pull that throws
        // nothing leaves no entry.
        Events.AddListener<NetworkId, propType, Vector3>(
            Define.RoleThrowProp_Send,
            (_, kind, at) => thrown.Add((kind, at))
        );

        PointAt(9, 0);
        Input.Press(Key.Control);
        Game.Tap(Key.Digit2);
        Release(Key.Control, 0.3);
        // The pull of 40 is too short and throws nothing; the pull of 70 throws. With the key's
        // throw that makes two entries, not three.
        foreach (float pull in (float[])[40, 70])
        {
            Vector2 middle = Hud.Food.Slot.bg.ScreenPosition;
            Input.MovePointer(middle);
            Input.Press(Key.LeftButton);
            Input.MovePointer(middle + new Vector2(0, pull * Overlay.Scale));
            Release(Key.LeftButton, 0.3);
        }

        Assert.Equal([propType.Food, propType.Food], thrown.Select(each => each.Kind));
        // The pointer was at 9 but the throw lands at about 6, the limit of its reach. Scaling by
        // 1.05 and rounding absorb small differences in the landing point.
        Assert.Equal([new(6, 0), new(0, 6)], thrown.Select(each => Vector2.Round(each.Landing.OnMap() * 1.05f)));
        // Throwing leaves the count alone at this point, and so does the short pull, which must
        // not be taken for a tap that eats.
        Assert.Equal(3, Role.FoodNum);
    }

    [Theory]
    [InlineData(RoleIds.First, 6)]
    [InlineData(RoleIds.QuickSwitch, 2)]
    public void WeaponsSwitchNoOftenerThanTheRoleAllows(string role, double seconds)
    {
        Start(role: role);
        Game.Tap(Key.Q);
        // 0.2 seconds before the end of the cooldown the switch is refused, and the same wait
        // again makes it possible.
        Game.Advance(seconds - 0.2);
        Game.Tap(Key.Q);
        Assert.Equal("DBS", Role.currectWeaponName);

        Game.Advance(0.2);
        Game.Tap(Key.Q);
        Assert.Equal("MARK7", Role.currectWeaponName);
    }

    [Fact]
    public void ReloadIsOfferedOnlyWhenItWouldDoSomething()
    {
        Start();
        Game.Tap(Key.R);
        Assert.False(Role.NeedReload);

        Game.Tap(Key.LeftButton);
        Game.Tap(Key.R);
        Assert.True(Role.NeedReload);
        Game.AdvanceUntil(() => Fired == 0, within: 3);
        Assert.False(Hud.Weapons.reloadBtn.Owner.Active);
    }

    [Fact]
    public void SwitchingAwayFromAReloadOffersTheOtherWeaponsOwn()
    {
        Start();
        // One round is missing from DBS, so it has a reload of its own to offer once the started
        // reload of MARK7 is left behind.
        Role.weaponDic["DBS"].CurClip--;
        Game.Tap(Key.LeftButton);
        Game.Tap(Key.R);
        Game.Tap(Key.Q);

        Assert.True(Hud.Weapons.reloadBtn.Owner.Active);
    }

    [Fact]
    public void TheFlashlightBurnsThroughItsBatteriesAndRelightsWithAFreshOne()
    {
        Start();
        JoinMatch(new(2));
        List<bool> told = [];
        Events.AddListener<bool, NetworkId>(Define.net_SetFlashligh, (lit, _) => told.Add(lit));
        SceneObject light = Role.Owner.Child("Flashligh");
        Role.BatteryNum = 1;

        Game.Tap(Key.F);
        // One battery lasts a little over four in-game hours; the bounds are given in hour lengths
        // so that they follow the arena's clock.
        Assert.InRange(
            Game.AdvanceUntil(() => !light.Active, within: 70),
            4 * HudArena.HourLength - 1,
            4.3 * HudArena.HourLength
        );
        Assert.Equal("0", Hud.Flashlight.batteryNumberText.Text);
        Assert.DoesNotContain(Hud.Flashlight.powersImage, bar => bar.Owner.Active);

        Role.AddBattery();
        Assert.True(light.Active);
        // The last entry comes from the fresh battery alone: the light goes on again without
        // another press of F, and the match is told.
        Assert.Equal([true, false, true], told);
    }

    [Theory]
    [InlineData(Key.M)]
    [InlineData(Key.Escape)]
    public void TheBigMapOpensOverAFightThatGoesOnAndClosesBeforeTheOptionsOpen(Key closing)
    {
        Start();
        int optionsOpened = 0;
        Hud.OptionsButton.OnClicked(() => optionsOpened++);
        Game.Tap(Key.M);
        Game.Hold(Key.D, 0.5);
        // The role has moved while the map was open, so the map does not pause the level or
        // swallow the movement keys.
        Assert.True(Hud.Map.bigMapCamera.IsRunning && Role.Owner.Position.X > 1);

        Game.Tap(closing);
        // Escape closes only the map here. The same key must not also reach the options button;
        // that takes the second press below.
        Assert.Equal((false, 0), (Hud.Map.bigMap.Active, optionsOpened));
        Assert.Equal(Role.Owner.Position.X, Hud.Map.minMapCamera.Owner.Position.X, 0.2);
        Game.Tap(Key.Escape);
        Assert.Equal(1, optionsOpened);
    }
}
