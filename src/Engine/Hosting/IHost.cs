namespace SmallHours.Engine.Hosting;

/// <summary>All that the game knows of the machine it runs on.</summary>
public interface IHost
{
    /// <summary>The local date and time.</summary>
    DateTime Now { get; }

    /// <summary>Seeds <see cref="World.Dice"/>.</summary>
    int Seed { get; }

    SystemLanguage SystemLanguage { get; }

    /// <summary>Where the player's records and pictures are kept. It exists.</summary>
    string DataFolder { get; }

    /// <summary>The drawable area in pixels. Screen points count from its bottom left corner.</summary>
    Vector2 ScreenSize { get; }

    /// <summary>Whether anything is drawn. When not, no mesh or picture need ever be made.</summary>
    bool Draws { get; }

    MachineFacts Machine { get; }

    /// <summary>From now on the screen does not go to sleep while the game runs.</summary>
    void KeepScreenAwake();

    /// <summary>Draws the frame. Called once a frame, after every frame hook and before end-of-frame waits.</summary>
    void Present();

    /// <summary>Saves the frame last presented, or the next one, as a PNG file.</summary>
    void CaptureScreen(string path);

    /// <summary>Shows an http or https page in the player's browser.</summary>
    void OpenInBrowser(Uri page);

    /// <summary>Tells the player of trouble outside the game, such as a full disk, and waits for the answer.</summary>
    void Alert(string message);

    /// <summary>Ends the program after this frame. With a <paramref name="failure"/> it says so and exits non-zero.</summary>
    void Quit(string? failure = null);
}
