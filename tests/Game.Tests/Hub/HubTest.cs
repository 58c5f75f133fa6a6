/*
 * Gives the hub tests their shared ways of entering the hub, clicking and waiting. Tests usually
 * call EnterHub first and then Press, which clicks and lets the panels settle, while Game.Click
 * alone serves for acting in the middle of a movement.
 */
namespace SmallHours.Game.Tests.Hub;

public abstract class HubTest(RunSetup? setup = null) : GameTest(setup)
{
    protected UIMainCity Hub => Game.Hub;
    protected HeadlessHost Host => (HeadlessHost)Game.Host;
    protected static UserArgs User => Data.m_UserArgs;
    protected static string Station => HubTags.Find(HubTags.Camera).Require<AnimationMachine>().StateName(0);

    /// <summary>
    /// Asks more than IsShown: the object must exist and also be open to a click. A path that is
    /// not found gives false.
    /// </summary>
    protected static bool CanReach(string path) =>
        World.Objects.Find(path) is { } shown && World.Widgets.CanReach(shown);

    protected void EnterHub()
    {
        Game.BootToHub();
        Game.LeaveStartPanel();
    }

    protected void EnterHub(params (string, object)[] records)
    {
        // Starts a new run with the records added to the present set-up, so anything done in the
        // run before is lost.
        Open(Game.Setup.With(records));
        EnterHub();
    }

    protected static bool IsShown(string path) => World.Objects.Find(path) is not null;

    /// <summary>Lets the hub fall silent, clicks, and says whether that played the sound.</summary>
    protected bool ClickPlays(string path, int sound)
    {
        MainCitySound speaker = Hub.mainSound;
        SoundEmitter[] voices = [speaker.audio1, speaker.audio2, speaker.audio3, speaker.audio4];
        // A voice still playing the same recording from an earlier click would otherwise pass for
        // an answer to this one.
        Game.AdvanceUntil(() => !voices.Any(voice => voice.IsPlaying));
        Game.ScrollToAndClick(path);
        return voices.Any(voice => voice.IsPlaying && voice.Recording == speaker.sounds[sound]);
    }

    /// <summary>Clicks, and waits for the panels to come to rest.</summary>
    protected void Press(string path)
    {
        Game.Click(path);
        Game.Advance(1.2);
    }

    /// <summary>Opens the options from the hub and turns everything away from where it starts.</summary>
    protected void ChangeEveryOption(string language)
    {
        // With no panel open, Escape brings up the options.
        PressEscape();
        foreach (
            string control in new[]
            {
                "Quality0",
                "SoundToggle",
                "MusicToggle",
                "FrameLockToggle",
                "HubLanguageTab",
                "Languages/" + language,
            }
        )
            Game.Click(control);
    }

    protected void PressEscape()
    {
        Game.Tap(Key.Escape);
        Game.Advance(1.2);
    }
}
