namespace SmallHours.Engine;

/// <summary>Sets up a fresh <see cref="World"/> and runs it frame by frame. The order of a frame is all here.</summary>
public sealed class GameLoop : IDisposable
{
    /// <exception cref="DataFolderException">The host's data folder cannot be used.</exception>
    public GameLoop(IHost host, ResourceLibrary resources)
    {
        World.Preferences = new PreferenceStore(host.DataFolder, host.Alert);
        World.Host = host;
        World.Resources = resources;
        World.Log = new EngineLog();
        World.Clock = new Clock();
        World.Dice = new Dice(host.Seed);
        World.Objects = new SceneGraph();
        World.Scenes = new SceneLoader();
        World.View = new View();
        World.Audio = new Soundscape();
        World.Navigation = new Navigator();
        World.Input = new InputQueue();
        World.Widgets = new WidgetLayer();
        World.Physics = new PhysicalSpace();
        World.Tweens = new TweenRunner();
        World.Network = new NetworkLayer();
        World.Sequences = new SequenceRunner();
        World.Suspension = new Suspension();
    }

    /// <summary>Runs one frame that stands for <paramref name="realSeconds"/> of the player's time.</summary>
    public void Advance(double realSeconds)
    {
        World.Suspension.BeginFrame(realSeconds);
        World.Clock.BeginFrame(realSeconds);
        World.Objects.RunStartHooks();
        World.Network.Receive();
        World.Input.HandOut(World.Widgets.Router);

        while (World.Clock.TryBeginStep())
        {
            Step();
            World.Clock.EndStep();
        }

        World.Objects.RunFrameHooks();
        World.Sequences.ResumeForFrame();
        World.Tweens.Frame();
        World.Objects.RunLateFrameHooks();
        World.Network.Send();

        World.Audio.Update();
        World.Host.Present();

        World.Sequences.ResumeAtEndOfFrame();
        World.Network.EndFrame();
        World.Objects.RemoveDestroyed();
        World.Scenes.PerformPendingLoad();
        World.Preferences.SaveIfDue(World.Clock.RealTime);
    }

    // All that the rules depend on advances here, in game time, so that the frame rate cannot change an outcome.
    private static void Step()
    {
        World.Tweens.BeginStep();
        World.Physics.BeginStep();
        World.Objects.RunStepHooks();
        World.Navigation.Step();
        World.Tweens.Step();
        World.Physics.Step();
        World.Sequences.ResumeForStep();
        World.Network.RunOwnCalls();
    }

    /// <summary>Saves the records and ends the world. No destroy hooks run: nothing is left for them to tidy.</summary>
    public void Dispose()
    {
        World.Network.Shut();
        World.Scenes.Abandon();
        World.Preferences.Dispose();
    }
}
