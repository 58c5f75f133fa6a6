using SmallHours.Desktop.Graphics;
using SmallHours.Desktop.Hosting;

namespace SmallHours.Playtest.Benchmarks;

/// <summary>
/// Pages through the cards of the survival, defence and story screens as a player would, round to the first again, and
/// sees whether each card's pictures are there when it arrives: a screenshot a moment after, as shown, and the wait
/// until they are whole.
/// </summary>
internal sealed class CardWatch(LiveRun game, ResidentMemory memory, string? shotFolder)
{
    /// <summary>How soon after a card's arrival it is photographed.</summary>
    private const double ShotDelay = 0.15;

    private const double LongestWait = 10;

    public List<Card> Seen { get; } = [];

    private TextureCache Textures => game.Setup.Window!.Renderer.Textures;

    public void PageThrough(string pass)
    {
        LeaveStartPanel();
        Open("Survival", () => game.Click("SurvivalDoor"), Survival, pass);
        int survivalCards = SelectMapUI.ListedLevels.Count();
        for (int card = 1; card <= survivalCards; card++)
            Open("Survival", () => game.Click("Card/Next"), Survival, pass);
        Close();

        Open("Defence", () => game.Click("DefenceDoor"), Defence, pass);
        for (int card = 1; card <= 3; card++)
            Open("Defence", () => game.Click("Card/Next"), Defence, pass);
        Close();

        Open("Story", () => game.Click("StoryDoor"), Story, pass);
        // The screen opens on one of them.
        IPicture? first = Story()[0].Picture;
        foreach (FilmArgs film in SelectFilm.ListedLevels.Where(film => PictureOf(film) != first))
            Open("Story", () => game.ScrollToAndClick(film.Name + "/Face"), Story, pass);
        Close();
        Report.Progress(
            $"cards after {pass}: {ResidentMemory.NowMegabytes} MB, heap {LiveRun.Megabytes(GC.GetGCMemoryInfo().HeapSizeBytes)} MB"
        );
    }

    /// <summary>Opens the survival screen and pages to the level's card.</summary>
    public void OpenOnSurvival(string level)
    {
        LeaveStartPanel();
        game.Click("SurvivalDoor");
        game.Advance(1);
        IPicture wanted = World.Resources.Load<IPicture>("Textures/Level/" + level);
        game.AdvanceUntil(
            () =>
            {
                if (Survival()[0].Picture == wanted)
                    return true;
                game.Click("Card/Next");
                game.Advance(0.3);
                return false;
            },
            within: 30,
            what: $"the card of {level}"
        );
        game.Advance(0.5);
    }

    // The screens are hidden until their door has opened them.
    private T Find<T>()
        where T : class
    {
        SceneObject root = game.Hub.Owner;
        while (root.Parent is { } parent)
            root = parent;
        return root.GetAllBelow<T>(includeInactive: true).First();
    }

    private static IPicture PictureOf(FilmArgs film) =>
        World.Resources.TryLoad("Textures/Film/" + film.Name, out IPicture? own)
            ? own
            : World.Resources.Load<IPicture>("Textures/Film/F10011");

    private ImageBox[] Survival() => [Find<SelectMapUI>().levelImage];

    private ImageBox[] Defence() => [Find<SelectDefMap>().levelImage];

    private ImageBox[] Story()
    {
        SelectFilm story = Find<SelectFilm>();
        return [story.filmImage, story.bgFilm];
    }

    private void LeaveStartPanel()
    {
        game.Advance(1);
        if (World.Objects.Find("StartButton") is { } start)
            game.Click(start);
        game.Advance(2);
        // The sign-in calendar greets a new day.
        for (int panel = 0; panel < 2 && game.Hub.signin.Owner.IsActiveInScene; panel++)
        {
            game.Tap(Key.Escape);
            game.Advance(1.5);
        }
    }

    private void Open(string screen, Action arrive, Func<ImageBox[]> pictures, string pass)
    {
        arrive();
        // A door opens its screen once the camera has turned to it.
        game.AdvanceUntil(
            () => pictures().All(box => box.Owner.IsActiveInScene),
            within: 5,
            what: $"the {screen} screen"
        );
        double start = World.Clock.RealTime;
        game.AdvanceUntil(() => World.Clock.RealTime - start >= ShotDelay, within: 1);
        IPicture?[] shown = [.. pictures().Select(box => box.Picture)];
        string name = string.Join('+', shown.Select(picture => (picture as Asset)?.Name.Split('/')[^1]));
        string? shot = shotFolder is null
            ? null
            : Path.Combine(shotFolder, $"{pass}-{screen}-{Seen.Count:00}-{name}.png");
        bool isWhole = IsWhole();
        if (shot is not null)
            ((DesktopHost)game.Host).CaptureAsShown(shot);
        game.Frame();
        game.AdvanceUntil(IsWhole, within: LongestWait, what: $"the pictures of {name}");
        // Until the screen has slid in, what lies on it may be out of reach.
        game.Advance(0.6);
        var card = new Card(pass, screen, name, isWhole, Math.Round((World.Clock.RealTime - start) * 1000), shot);
        Seen.Add(card);
        if (!isWhole)
            Report.Progress($"blank: {card}, {ResidentMemory.NowMegabytes} MB, peak {memory.PeakMegabytes} MB");

        bool IsWhole() => shown.All(picture => picture is null || Textures.Has(picture));
    }

    private void Close()
    {
        game.Tap(Key.Escape);
        game.Advance(1.4);
    }

    /// <param name="IsWholeWhenShot">Whether all its pictures were there a moment after it arrived.</param>
    /// <param name="WholeAfterMs">From its arrival until its pictures were all there.</param>
    public sealed record Card(
        string Pass,
        string Screen,
        string Pictures,
        bool IsWholeWhenShot,
        double WholeAfterMs,
        string? Shot
    );
}
