/*
 * Checks what appears and sounds while a weapon charges up, before a shot is fired. Each test
 * takes one weapon, calls Range.ChargeUp for the object that shows the charge, and reads its
 * components as the clock advances. The flame test also sends that object back and charges up
 * again, to see it reused.
 */
namespace SmallHours.Game.Tests.Weapons;

public sealed class ChargeUpTests : WeaponTest
{
    [Fact]
    public void TheFlameDiesDownIntoItsPoolAndIsLitAfresh()
    {
        Take("Flamethrower");
        var flame = Range.ChargeUp().Require<FlamethrowerController>();
        Game.Advance(1.1);
        SoundEmitter roar = flame.Owner.GetAllBelow<SoundEmitter>().Single();
        Assert.True(flame.effectA.Active && flame.hideGo.Active && roar is { IsPlaying: true, Volume: 1 });

        flame.ComeBack();
        Game.Advance(1.2);
        // ComeBack only begins the end: after 1.2 the flame and its sound are off but the object
        // still runs, and 0.2 later it must be out of use.
        Assert.True(flame is { isRecly: true, IsRunning: true, effectA.Active: false } && !roar.IsPlaying);
        Game.Advance(0.2);
        Assert.Empty(EffectsInUse);

        Assert.Same(flame.Owner, Range.ChargeUp());
        Assert.True(flame is { isRecly: false, effectA.Active: true, effectB.Active: false });
        Assert.Same(roar, flame.Owner.GetAllBelow<SoundEmitter>().Single());
    }

    [Theory]
    [InlineData(Consts.T_Collider, 10)]
    [InlineData("", 30)]
    public void TheSightEndsOnAWallButIsThrownByAnythingElse(string tag, float atLeast)
    {
        Take("AWP");
        Wall(10.2f, tag);
        Dummies(Ahead(15, 0.3f));
        Line beam = Range.ChargeUp().Require<Infrared>().line;
        Game.Frame(2);
        // With T_Collider the far end must lie between 10 and 13.5, by the wall at 10.2. In the
        // other case it must pass the wall and the dummy at 15 and reach 30 to 33.5.
        Assert.InRange(beam.Owner.ToWorld(beam.Points[1]).Z, atLeast, atLeast + 3.5f);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void AWindUpIsHeardOnlyWithTheSoundOn(int option, bool isHeard)
    {
        Take("M134");
        Data.m_UserArgs.OptionSound = option;
        SceneObject windUp = Range.ChargeUp();
        Game.Advance(0.1);
        Assert.Equal(isHeard, windUp.GetBelow<SoundEmitter>()!.IsPlaying);
    }
}
