/*
 * Drives a single role through its supplies: reloading, filling pockets, throwing grenades and
 * borrowing hit effects from a pool. Each test calls Enter first, since Role is read from the
 * arena that Enter builds. Time moves only when a test advances it, so a reload can be broken off
 * or a second grenade thrown at a chosen moment.
 */
namespace SmallHours.Game.Tests.Roles;

public sealed class RoleSupplyTests : RoleTest
{
    [Theory]
    [InlineData("run")]
    [InlineData("throw")]
    [InlineData("switch")]
    public void AReloadThatIsBrokenOffIsTakenUpAgain(string interruption)
    {
        WeaponBase rifle = Enter(weapon: "Rifle").currectWeapon;
        // With one round left, the single shot empties the clip, and the 0.6 seconds after it
        // bring the role into the reload that is then broken off.
        rifle.CurClip = 1;
        Role.Shot();
        Game.Advance(0.6);

        if (interruption == "run")
        {
            Role.SetRunWalk(true);
            Arena.Walk(Vector2.UnitY, 3);
            // Shows that the reload really was broken off; otherwise the last check could pass
            // without anything having been taken up again.
            Assert.False(rifle.HasClip());
        }
        else if (interruption == "throw")
        {
            Role.ReadyGrenade();
            Game.Advance(0.3);
            Role.UseGrenade(Vector3.Zero, 1);
        }
        else
        {
            Role.ChangeWeapon(Role.weaponDic["DBS"]);
            Game.Advance(3);
            Assert.False(rifle.HasClip());
            Role.ChangeWeapon(rifle);
        }

        Game.AdvanceUntil(() => !Role.NeedReload, within: 4.5);
        Assert.Equal((rifle.MaxClip, rifle.MaxAmmo - rifle.MaxClip), (rifle.CurClip, rifle.CurAmmo));
    }

    [Theory]
    [InlineData(propType.Food, 5)]
    [InlineData(propType.Grenade, 10)]
    [InlineData(propType.Drug, 10)]
    [InlineData(propType.Drink, 99)]
    public void PocketsFillUp(propType type, int most)
    {
        // Enter() is evaluated before the right-hand side, so Role is already the new arena's role
        // when its counts are set to zero.
        Enter().FoodNum = Role.GrenadeNum = Role.DrugNum = Role.DrinkNum = 0;

        // 200 tries are more than the highest limit, 99, so the number of accepted ones is the
        // limit itself.
        Assert.Equal(most, Enumerable.Range(0, 200).Count(_ => Role.PickPropNumber(type)));
    }

    [Fact]
    public void GrenadesInTheAirTogetherEachReachTheirOwnMark()
    {
        Enter();
        EnemyBase lone = Arena.SpawnDummy(new(-15, 0, 0), hp: 1000);
        // i % 3 gives x from 14 to 16 and the whole-number i / 3 gives z from -1.5 to 1.5: a grid
        // of 3 by 4 round the second mark at x = 15.
        EnemyBase[] crowd =
        [
            .. Enumerable.Range(0, 12).Select(i => Arena.SpawnDummy(new(14 + i % 3, 0, i / 3 - 1.5f), hp: 1000)),
        ];

        Grenade.Throw(Role.Owner, lone.Owner.Position, 300);
        Game.Advance(0.2);
        Grenade.Throw(Role.Owner, new(15, 0, 0), 400);
        Game.Advance(5);

        // The lone enemy loses the first throw's full 300. Ten of the crowd lose 200, half of the
        // second throw's 400, and two lose nothing, so mixed-up marks or damage would show in
        // these numbers.
        Assert.Equal(700, lone.currectHp);
        Assert.Equal(
            (10, 2),
            (crowd.Count(enemy => enemy.currectHp == 800), crowd.Count(enemy => enemy.currectHp == 1000))
        );
        Assert.Empty(World.Objects.FindAll<Grenade>());
    }

    [Fact]
    public void AnEffectThatWasTakenBackIsNotTakenBackFromItsNextUser()
    {
        Enter();
        EffectMgr effects = EffectMgr.Instance;
        EftItem first = effects.PlayCommonEft("HitEffect4", Role.Owner)!;
        effects.RecycleCommonEft(first);
        EftItem second = effects.PlayCommonEft("HitEffect4", Role.Owner)!;

        // The object of the first item is already lent to the second, so a late return through the
        // first must be refused, and a third call must get another object.
        Assert.False(effects.RecycleCommonEft(first));
        Assert.Equal((first.EftGo, Role.Owner), (second.EftGo, second.EftGo.Parent));
        Assert.NotSame(second.EftGo, effects.PlayCommonEft("HitEffect4", Role.Owner)!.EftGo);
        Assert.Null(effects.PlayCommonEft("Nothing", Role.Owner));
        Assert.Single(Game.TakeFaults());
    }
}
