/*
 * Checks when supply crates fall, how they open and what is left once the role walks away. The
 * constructor starts a calm level and takes its one SupplyFactory. Tests then call AirdropSuply
 * themselves with a count of failed attempts, and move the role to stand by a crate or leave it.
 */
using static SmallHours.Playtest.Harness.CalmLevel;

namespace SmallHours.Game.Tests.Field;

public sealed class AirdropTests : GameTest
{
    /// <summary>
    /// The count that gets a second drop through: the guard test is refused at 2 and served at 3.
    /// </summary>
    private const int AfterManyFailures = 3;

    private readonly CalmLevel level;
    private readonly SupplyFactory factory;

    public AirdropTests()
    {
        level = new CalmLevel(Game);
        factory = One<SupplyFactory>();
    }

    [Fact]
    public void ACrateOpensAfterEighteenUnbrokenSecondsAndIsClearedWhenLeftBehind()
    {
        Vector3 start = level.Role.Owner.Position;
        Assert.True(factory.AirdropSuply(0, false));
        Supply crate = One<Supply>();
        Vector3 beside = crate.Owner.Position + new Vector3(0, 0, -1.8f);
        Assert.InRange(Vector3.Distance(start, beside), 240, 400);

        level.MoveTo(beside);
        Game.Advance(17);
        // Stepping 4 units away after 17 seconds must throw that time away. Had it been kept, the
        // crate would open about one second after the return instead of about 18.
        level.MoveTo(beside - Vector3.UnitZ * 4);
        level.MoveTo(beside);
        Assert.InRange(Game.AdvanceUntil(factory.isDrop, within: 20), 17.8, 18.1);

        Game.Advance(0.6);
        Assert.Superset(
            new HashSet<propType> { propType.Ammo, propType.Drink, propType.Battery },
            Contents().Select(prop => prop.type).ToHashSet()
        );
        Game.Advance(1);
        int drinks = level.Role.DrinkNum;
        level.MoveTo(Contents().First(prop => prop.type == propType.Drink).Owner.Position);
        Assert.True(level.Role.DrinkNum > drinks);

        level.MoveTo(start);
        Game.AdvanceUntil(() => !crate.Owner.Active, within: 5);
        Assert.Empty(Contents());

        // The radius of 5 keeps props lying elsewhere on the level out of the result. The query
        // runs afresh on each call, so it follows pickups and clearing.
        IEnumerable<PropBase> Contents() =>
            All<PropBase>().Where(prop => Vector3.Distance(prop.Owner.Position, crate.Owner.Position) < 5);
    }

    [Fact]
    public void ASecondDropWaitsForGuardsUntilThreeAttemptsHaveFailed()
    {
        Assert.True(factory.AirdropSuply(0, false));
        Assert.False(factory.AirdropSuply(AfterManyFailures - 1, false));
        level.MoveTo(One<Supply>().Owner.Position - Vector3.UnitZ * 5);
        Assert.True(factory.AirdropSuply(AfterManyFailures, false));
        Assert.Equal(2, All<Supply>().Count);
    }

    [Fact]
    public void WithAllThreeCratesOutADropFailsAndChangesNothing()
    {
        for (int i = 0; i < 3; i++)
        {
            Assert.True(factory.AirdropSuply(AfterManyFailures, false));
            // Single throws unless exactly one crate shows effect3, so the crates opened in
            // earlier passes must have lost it by now.
            Supply crate = All<Supply>().Single(crate => crate.effect3.Active);
            crate.Open();
            level.Role.Owner.Position = crate.Owner.Position;
        }

        Assert.False(factory.AirdropSuply(AfterManyFailures, false));
        // A refused drop must leave the supply number at 0 and no landing area reserved or
        // visible.
        Assert.Equal(0, factory.currectSupplyNumber);
        Assert.DoesNotContain(factory.spbps, area => area.isUse || area.area.Active);
    }
}
