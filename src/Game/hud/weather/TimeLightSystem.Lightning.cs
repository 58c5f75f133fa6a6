/*
 * Times the flashes of a rain and follows up a strike on the local player. While it rains, the
 * step adds to shanDianTime; at shandianRate it calls RollForLightning, which may flash and then
 * draws the next wait. A flash fades sanDian up and out, and a rare draw turns it into a strike,
 * whose hours ChangeEnvironmentLight then counts. PrepareLightning must run first, as it creates
 * godEffect.
 */
namespace GameEngine.Base;

// Flashes during rain, one in a million of which strikes the player.
public sealed partial class TimeLightSystem
{
    private const int FlashChance = 30;
    private const int GodStrikeDraw = 444;
    /// <summary>
    /// The first count comes at the next change of hour, so the 25th falls between 24 and 25 hours
    /// after the strike.
    /// </summary>
    private const int HoursToOutliveGod = 25;

    private float shanDianTime;
    private float shandianRate;
    private SceneObject godEffect = null!;
    private bool isgod;
    private int godTime;

    /// <summary>The light of a flash.</summary>
    public required Light sanDian { get; init; }

    private void PrepareLightning()
    {
        sanDian.Owner.Active = false;
        sanDian.Owner.SetParent(null);
        godEffect = World.Instantiate("Effect/God");
        isgod = godEffect.Active = false;
    }

    private void WaitForLightning(int leastSeconds, int mostSeconds) =>
        (shanDianTime, shandianRate) = (0, World.Dice.Range(leastSeconds, mostSeconds + 1));

    private void RollForLightning()
    {
        if (Rate(FlashChance))
            Flash();
        // Drawn even when no flash came, or the elapsed time would stay past the limit and roll
        // again at each step.
        WaitForLightning(1, 19);
    }

    private void Flash()
    {
        sanDian.Owner.Active = true;
        Bus.SendEvent(Define.EvtId_Eax_SanDian);
        RecorderCenter.Instance.IncreaseInt(Consts.S_SanDianTimes);

        if (World.Dice.Range(1, 1_000_000) == GodStrikeDraw && LocalRole is { } role)
            Strike(role);
        else
            sanDian.Owner.LocalEuler = World.Dice.Pick<LightArgs>(rainlightArgs).lightAngle;

        // Up in 0.5 seconds and out in 0.2, so a flash is over before the shortest wait of 1
        // second ends.
        Fade(sanDian.Intensity, 6, 0.5f, SetFlash)
            .Ease(Easing.InOutBounce)
            .Then(() => Fade(sanDian.Intensity, 0, 0.2f, SetFlash).Then(() => sanDian.Owner.Active = false));

        void SetFlash(float intensity) => sanDian.Intensity = intensity;
    }

    private void Strike(RoleBase role)
    {
        sanDian.Owner.LocalEuler = rainlightArgs[0].lightAngle;
        godEffect.Active = false;
        godEffect.Position = role.Owner.Position;
        godEffect.Active = true;
        Bus.SendEvent(Define.EvtId_GodKillYou);
        Bus.SendEvent(Define.EvtId_Eax_GodKill_0V3, godEffect.Position);
        World.Preferences.SetInt(Consts.Ach_GodKillYou, 1);
        (isgod, godTime) = (true, 0);
    }

    private void CountHourSinceGodStrike()
    {
        // Tested at one count only: a role that is down at that hour misses it until another
        // strike restarts the count.
        if (isgod && ++godTime == HoursToOutliveGod && LocalRole is { HPScale: > 0 })
            World.Preferences.SetInt(Consts.Ach_GodNotKillYou, 1);
    }
}
