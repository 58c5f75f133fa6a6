/*
 * Checks what a hit does to an enemy: the amount of damage, death and its aftermath, bounty
 * progress and the health bar. Most tests spawn a fixture enemy, call Hit or DoDamage, and compare
 * health, events or saved records. Those that go on past death also follow the body until it is
 * destroyed or returned for reuse. Game mode and day are set on Level before the spawn where they
 * matter.
 */
using static SmallHours.Game.Tests.Enemies.EnemyFixtures;

namespace SmallHours.Game.Tests.Enemies;

public class EnemyDamageTests : EnemyTest
{
    /// <summary>
    /// The hunter adds half against type 2 before a crit doubles: 10 becomes 15, then 30. Fractions
    /// are dropped, so 5 becomes 7.5 and costs 7. Against type 1 the 10 stays as it is, and another
    /// role's crit gives a plain 20.
    /// </summary>
    [Theory]
    [InlineData(RoleIds.Hunter, 2, 10, true, 30)]
    [InlineData(RoleIds.Hunter, 2, 5, false, 7)]
    [InlineData(RoleIds.Hunter, 1, 10, false, 10)]
    [InlineData(RoleIds.First, 2, 10, true, 20)]
    public void CritsDoubleWhatTheHunterHasAddedTo(string role, int enemyType, int damage, bool crit, int lost)
    {
        Data.m_UserArgs.currectRole = role;
        EnemyBase enemy = Spawn(Brawler, default, row => row.EnemyType = enemyType);
        Hit(enemy, damage, crit);
        Assert.Equal(FullHp - lost, enemy.currectHp);
    }

    [Fact]
    public void HitsOnARisingEnemyAreLost()
    {
        Role(At(0, 20));
        EnemyBase enemy = Spawn(Riser);
        // Strikes while the rising animation is still running, the period in which damage must be
        // ignored.
        Game.AdvanceUntil(() => enemy.enemyController.isShowAnimator);
        Hit(enemy, 10);
        Assert.Equal(FullHp, enemy.currectHp);
    }

    [Fact]
    public void KilledUnawaresItFallsIsThrownBackSinksAndCountsOnce()
    {
        EnemyBase enemy = Spawn(Brawler);
        List<string> heard = [];
        enemy.Drop += (_, _) => heard.Add("drop");
        enemy.Dead += (_, _) => heard.Add("dead");
        // The source stands at x = -1, so the body is thrown towards positive x. The hit after it
        // strikes a corpse and must not raise the events or the kill record again.
        enemy.DoDamage(FullHp, 2, Game.Build(source => source.Position = At(-1, 0)), 0, 0, false, AttackKind.Plain);
        Hit(enemy, 10);
        Game.Advance(1);

        Assert.True(enemy.enemyController.isDeadAniatmor);
        Assert.Equal(0.96, enemy.Owner.Position.X, 0.01);
        Assert.False(enemy.Owner.Require<CharacterMover>().Enabled);
        Assert.Equal(["drop", "dead"], heard);
        Assert.Equal(1, Records.GetInt(Brawler + "Num"));

        // About four seconds after death the body has sunk by 1.5 and been switched off.
        Game.AdvanceUntil(() => !enemy.Owner.Active, within: 3.1);
        Assert.Equal(-1.5, enemy.Owner.Position.Y, 0.01);
        RoleBase role = Role(At(0, 10));
        Assert.Same(enemy, Spawn(Brawler));
        // Waits until the reused enemy has fought, so the height is checked after a spell of
        // normal life and not just on spawning.
        Game.AdvanceUntil(() => Wounds(role) > 0);
        Assert.Equal(0, enemy.Owner.Position.Y);
    }

    /// <summary>
    /// Each body has left the scene by 4.1 seconds; what differs is whether the object is gone or
    /// kept. In Film the brawler and lobber are kept, while the marker and bomber are destroyed.
    /// </summary>
    [Theory]
    [InlineData(Brawler, GameMode.Survival, true)]
    [InlineData(Brawler, GameMode.Film, false)]
    [InlineData(Lobber, GameMode.Film, false)]
    [InlineData(Marker, GameMode.Film, true)]
    [InlineData(Bomber, GameMode.Film, true)]
    public void PastItsLastDayABodyIsDestroyedExceptMostInAStory(string id, GameMode mode, bool isDestroyed)
    {
        (Level.Mode, Level.GameDay) = (mode, 5);
        EnemyBase enemy = Spawn(id);
        Hit(enemy, FullHp);
        Game.Advance(4.1);
        Assert.Equal((isDestroyed, false), (enemy.IsGone, enemy.Owner.IsActiveInScene));
    }

    [Theory]
    [InlineData(GameMode.Survival, 2, 1)]
    [InlineData(GameMode.Defense, 0, 0)]
    public void KillsServeTheBountyUpToItsNumberButNotInDefence(GameMode mode, int progress, int achieved)
    {
        Level.Mode = mode;
        int shown = 0;
        Events.AddListener(Define.EvtId_ShowMoneyTask, () => shown++);
        Records.SetMoneyTaskTargetName(Brawler);
        Records.SetMoneyTaskTargetNumber(2);
        Records.SetMoneyTaskTargetRate(0);
        Records.SetInt(Consts.S_FinshMoneyTask, 9);
        // The lobber isn't the target and the third brawler exceeds the goal of 2, so progress and
        // its event stop at 2. The finished bounty raises the stored 9 to 10, which grants the
        // achievement. In Defense none of this happens.
        foreach (string id in new[] { Lobber, Brawler, Brawler, Brawler })
            Hit(Spawn(id), FullHp);

        Assert.Equal((progress, progress), (Records.GetMoneyTaskTargetRate(), shown));
        Assert.Equal(9 + achieved, Records.GetInt(Consts.S_FinshMoneyTask));
        Assert.Equal(achieved, Records.GetInt(Consts.Ach_MoneyTaskFinsh10));
    }

    [Fact]
    public void ABarStaysWhileHitsComeThenServesAnotherEnemyAndGoesWithIt()
    {
        // The bars need a manager in the scene, which the other tests do without.
        Game.Build(canvas =>
        {
            canvas.Add(new Overlay());
            canvas.Add<EnemyHpManager>();
        });
        var (first, second) = (Spawn(Brawler), Spawn(Brawler, At(5, 0)));
        Hit(first, 25);
        MonsterHp bar = first.enemyHp!;
        Game.Advance(1);
        Hit(first, 25);
        // Read directly after the second hit, the bar still shows the first one: 75 of 100.
        Assert.Equal(0.75, bar.hp.Fill, 0.001);
        // This is 2.2 seconds after the first hit but 1.2 after the second, so the bar survives
        // only if a new hit restarts its time. By 1.4 it has been given up.
        Game.Advance(1.2);
        Assert.Equal((true, 0.5f), (bar.Owner.Active, bar.hp.Fill));
        Game.Advance(0.2);
        Assert.Null(first.enemyHp);

        Hit(second, 10);
        // The released bar is handed to the next enemy that is hit. When that enemy is destroyed,
        // the bar must be switched off, not left hanging.
        Assert.Same(bar, second.enemyHp);
        second.Owner.Destroy();
        Game.Frame(2);
        Assert.False(bar.Owner.Active);
    }
}
