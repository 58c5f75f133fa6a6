using SDL;
using SmallHours.Desktop.Graphics;

namespace SmallHours.Desktop.Hosting;

/// <summary>Hosts one world in the window, on the wall clock and in the player's language.</summary>
public sealed class DesktopHost(Window window, string dataFolder) : IHost, IDisposable
{
    private readonly Queue<string> capturePaths = [];
    private readonly Queue<string> asShownPaths = [];
    private readonly Housekeeping housekeeping = new();
    private readonly InputTranslator translator = new(window);

    public DateTime Now => DateTime.Now;
    public int Seed { get; init; } = Random.Shared.Next();
    public SystemLanguage SystemLanguage { get; init; } = LocaleNames.ToLanguage(LocaleNames.Preferred());
    public string DataFolder => dataFolder;
    public Vector2 ScreenSize => window.PixelSize;
    public bool Draws => true;
    public MachineFacts Machine => ThisMachine.Measure();

    /// <summary>While set, only the frames that are captured are drawn, so a tool can run ahead at full speed.</summary>
    public bool DrawsOnlyCaptures { get; set; }

    public bool HasQuit { get; private set; }
    public string? Failure { get; private set; }

    /// <summary>Sets up the world that this host serves.</summary>
    public GameLoop CreateWorld(ResourceLibrary resources)
    {
        var loop = new GameLoop(this, resources);
        World.Scenes.Loaded += _ => window.Renderer.OnSceneChanged();
        return loop;
    }

    /// <summary>Hands the world what the player has done since the last frame. Call it before each frame.</summary>
    public void PumpEvents()
    {
        while (window.TryTakeEvent(out SDL_Event happened))
            Take(happened);
        translator.CatchUp(World.Input);
        translator.FollowEditing(World.Widgets.Editing);
        window.Pointer.Show(World.Widgets.PointerPicture);
    }

    /// <summary>
    /// While the window is minimised, and no room waits on this device, holds the game as a paused program is held: no
    /// frame, nothing drawn, and no processor used until the window comes back or the program is to end.
    /// </summary>
    /// <returns>Whether it held the game, so that the time it held is not then taken for a frame.</returns>
    public bool HoldWhileMinimised()
    {
        if (!window.IsMinimised || World.Network.IsConnected || World.Network.IsJoining || HasQuit)
            return false;

        World.Suspension.Hold();
        while (window.IsMinimised && !HasQuit && window.TryTakeEvent(out SDL_Event happened, waits: true))
            Take(happened);
        return true;
    }

    public void KeepScreenAwake() => SDL3.SDL_DisableScreenSaver();

    public void Present()
    {
        if (capturePaths.Count + asShownPaths.Count == 0 && (DrawsOnlyCaptures || window.IsMinimised))
            return;

        window.Renderer.Draw(ScreenSize, mustBeWhole: capturePaths.Count > 0);
        while (capturePaths.TryDequeue(out string? path) || asShownPaths.TryDequeue(out path))
            SaveCapture(path);
        housekeeping.BeforeShowing(window.Renderer.HasFreed, window.Renderer.HasLetGoOfAStage);
        window.Show();
    }

    public void CaptureScreen(string path) => capturePaths.Enqueue(path);

    /// <summary>Saves the next frame as the player sees it, with no wait for the pictures that are still being made.</summary>
    public void CaptureAsShown(string path) => asShownPaths.Enqueue(path);

    public void OpenInBrowser(Uri page)
    {
        if (!SDL3.SDL_OpenURL(page.AbsoluteUri))
            World.Log.Error($"No browser could be opened: {SDL3.SDL_GetError()}");
    }

    public void Alert(string message)
    {
        Console.Error.WriteLine(message);
        window.ShowMessage(message);
    }

    public void Quit(string? failure = null)
    {
        HasQuit = true;
        Failure ??= failure;
        // A signal to end arrives on a thread of its own, and must not wait for a minimised window to come back.
        Window.Wake();
    }

    public void Dispose() => window.Renderer.OnSceneChanged();

    private void Take(SDL_Event happened)
    {
        if (happened.Type == SDL_EventType.SDL_EVENT_QUIT)
            Quit();
        else
            translator.Translate(happened, World.Input);
    }

    private void SaveCapture(string path)
    {
        try
        {
            ScreenCapture.SavePng(path, ScreenSize);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            World.Log.Error($"The screenshot could not be saved: {exception.Message}");
        }
    }
}
