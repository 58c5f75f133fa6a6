/*
 * Checks the level's surroundings: rain, sky light, thunder, machine music, roofs and a turning
 * object. Each test sets the hour, sends an event or moves the role directly, then advances the
 * game so that fades can run. Results are read from object state and from Sounds, which sees only
 * emitters that are playing.
 */
using static SmallHours.Playtest.Harness.CalmLevel;

namespace SmallHours.Game.Tests.Field;

public sealed class AmbienceTests : GameTest
{
    [Fact]
    public void RainIsHeardForItsHoursAndSeenUntilTheNextChangeOfLight()
    {
        var level = new CalmLevel(Game);
        TimeLightSystem sky = TimeLightSystem.s_Singleton!;
        sky.ChangeEnvironmentLight(6);
        sky.NetNowRain(5);
        Game.Advance(11);
        Assert.Equal(1, Sounds("Rain").Single().Volume);
        Assert.True(sky.pars[0].IsActiveInScene);
        Assert.Equal(level.Role.Owner.Position, sky.rainEffect.Position);

        // Hours 7 to 14 go by at once, and the 16 seconds after them let the sound die away.
        // isRain is still set then and falls only with the change at 15, so hearing and seeing the
        // rain end separately.
        for (int hour = 7; hour <= 14; hour++)
            sky.ChangeEnvironmentLight(hour);
        Game.Advance(16);
        Assert.Empty(Sounds("Rain"));
        Assert.True(sky.isRain);

        sky.ChangeEnvironmentLight(15);
        Assert.False(sky.isRain || sky.rainEffect.Active);
    }

    [Fact]
    public void HoursThatComeFasterThanTheLightCanFadeLeaveTheSkyOneChangeBehindAtMost()
    {
        _ = new CalmLevel(Game);
        TimeLightSystem sky = TimeLightSystem.s_Singleton!;
        // No time passes between these fifteen calls, so no fade can finish before the next hour
        // asks for another.
        for (int hour = 9; hour <= 23; hour++)
            sky.ChangeEnvironmentLight(hour);
        Game.Advance(1);

        // From the morning to the evening's light at once, and on toward midnight's.
        Assert.Equal(1, World.View.Atmosphere.Darkness);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    public void ThunderAndFiresFollowTheSoundOption(int option, int heard)
    {
        // The option is part of the setup, so it is in force before the level starts. The value 1
        // gives one thunder and one tower sound, and 0 gives none.
        _ = new CalmLevel(Open(Game.Setup.With((Consts.S_OptionSound, option))));

        Events.SendEvent(Define.EvtId_Eax_SanDian);
        Events.SendEvent(Define.EvtId_Eax_GodKill_0V3, Vector3.Zero);
        Game.Advance(0.1);

        Assert.Equal((heard, heard), (Sounds("Thunder").Count(), Sounds("Tower_Attack").Count()));
        Assert.Equal(heard > 0, Sounds("EAX_Fire").Any());
    }

    [Fact]
    public void MachinesThatReopenWhileTheirMusicFadesPlayOn()
    {
        AutoMatManager machines = new CalmLevel(Game).Controller.autoMatManager;
        machines.CloseAllAmLight();
        // Half a second is meant to land inside the fade. Two seconds after reopening, all six
        // machines must be at full volume, so the old fade may neither go on nor stop them late.
        Game.Advance(0.5);
        machines.OpenAllAmLight();
        Game.Advance(2);

        Assert.Equal(6, Sounds("VendingMachine").Count(music => music.Volume == 1));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ARoofIsOffOnlyWhileThePlayerIsUnderIt(double secondsInside)
    {
        var level = new CalmLevel(Game);
        Vector3 start = level.Role.Owner.Position;
        WuDingController building = All<WuDingController>()[0];

        level.MoveTo(building.Owner.Position);
        // With 0 seconds the roof is still there and the role leaves at once; with 1 it is gone.
        // Either way it must be back at full scale afterwards, with no half-done shrinking left.
        Game.Advance(secondsInside);
        Assert.Equal(secondsInside == 0, building.wuding!.Active);

        level.MoveTo(start);
        Game.Advance(1);
        Assert.True(building.wuding.Active);
        Assert.Equal(Vector3.One, building.wuding.LocalScale);
    }

    [Fact]
    public void ASpinnerWaitsTurnsForItsTimeAndStartsOverWhenShownAgain()
    {
        SceneObject fan = Game.Build(root =>
            root.Add(
                new YRotate
                {
                    RotationSpeedY = 9,
                    delayTime = 1,
                    lifeTime = 0.5f,
                }
            )
        );
        // Three seconds cover the delay of 1 and the turning time of 0.5, with 1.5 to spare. The
        // 45 degrees are made in that half second, so a spinner that did not stop would be far
        // past them.
        Game.Advance(3);
        Assert.Equal(45, fan.Euler.Y, 2f);

        fan.Active = false;
        fan.Active = true;
        // Still inside the one-second delay, so the angle must be back at 0 and the wait must have
        // begun again.
        Game.Advance(0.9);
        Assert.Equal(0, fan.Euler.Y, 0.01f);
    }

    /// <summary>
    /// Matches part of the name, so an emitter with a longer name counts too.
    /// </summary>
    private static IEnumerable<SoundEmitter> Sounds(string name) =>
        All<SoundEmitter>()
            .Where(sound => sound.IsPlaying && sound.Owner.Name.Contains(name, StringComparison.Ordinal));
}
