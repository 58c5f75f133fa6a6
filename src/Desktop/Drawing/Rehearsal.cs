using System.Diagnostics;
using SmallHours.Desktop.Graphics;

namespace SmallHours.Desktop.Drawing;

/// <summary>
/// Spends a little of each frame of the logo and the loading screens on compiling programs and uploading the coming
/// scene. What it does not get round to is done at first use.
/// </summary>
internal sealed class Rehearsal(Studio studio, SceneRenderer scene)
{
    private static readonly TimeSpan TimePerFrame = TimeSpan.FromMilliseconds(30);

    private readonly Queue<(Technique, Features, bool IsOnScreen, bool ForALevel)> programs = [];
    private readonly HashSet<(QualityLevel, bool ForALevel)> listed = [];
    private readonly Queue<Asset> uploads = [];
    private readonly List<Asset> uploaded = [];
    private BackgroundLoad? load;
    private BackgroundLoad? compiledFor;

    /// <summary>Call it before the frame is drawn, as it changes any OpenGL state.</summary>
    /// <returns>Whether there was anything to do.</returns>
    public bool GoOn(Vector2 screenSize)
    {
        StartAfresh();
        ListPrograms(World.View.Quality);
        ListUploads();
        if (uploads.Count + programs.Count == 0)
            return false;

        using var offScreen = new RenderTarget(1, 1, withDepth: true);
        long start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < TimePerFrame && uploads.TryDequeue(out Asset? asset))
        {
            Upload(asset);
            uploaded.Add(asset);
        }
        while (Stopwatch.GetElapsedTime(start) < TimePerFrame && programs.TryDequeue(out var program))
        {
            var (technique, features, isOnScreen, forALevel) = program;
            if (isOnScreen)
                RenderTarget.BindScreen(screenSize);
            else
                offScreen.Bind();
            scene.WarmUp(technique, features, isPicture: !forALevel);
        }
        return true;
    }

    /// <summary>Counts all that was uploaded as used by the scene that has just arrived, in view or not.</summary>
    public void HandOver()
    {
        uploaded.ForEach(Upload);
        uploaded.Clear();
        uploads.Clear();
        load = null;
    }

    // Nothing of the last scene is drawn behind a loading screen. Each level has programs of its own, which go with it;
    // the hub's are kept, and compiled only once.
    private void StartAfresh()
    {
        if (World.Scenes.Background is not { } coming || coming == compiledFor)
            return;
        compiledFor = coming;
        studio.PrepareProgramsFor(aLevel: coming.Scene.Index > SceneIds.MainCity);
        var kept = programs.Where(program => !program.ForALevel).ToArray();
        programs.Clear();
        foreach (var program in kept)
            programs.Enqueue(program);
        listed.RemoveWhere(list => list.ForALevel);
    }

    // Each program costs a software driver a megabyte, so combinations that no material has are left out.
    private static IEnumerable<(Technique, Features)> ProgramsWith(Features always, Features sometimes) =>
        (
            from features in Enumerable.Range(0, (int)Features.All + 1).Select(bits => (Features)bits)
            where (features & ~(sometimes | Features.Picture)) == always
            from technique in Enum.GetValues<Technique>()
            where
                technique switch
                {
                    Technique.Ground => features.HasFlag(Features.Picture),
                    Technique.Character or Technique.Yielding => !features.HasFlag(Features.Picture),
                    _ => true,
                }
            select (technique, features & SurfacePrograms.FeaturesOf(technique))
        ).Distinct();

    // A driver may compile a program anew for each kind of target. The hub is finished off the screen and has neither
    // rain nor flashlight; a level is drawn straight to the screen below the highest quality. A level's programs wait
    // for the first level to load, as each weighs on the hub's memory.
    private void ListPrograms(QualityLevel quality)
    {
        Features shadows = quality >= QualityLevel.Medium ? Features.Shadows : Features.None;
        if (listed.Add((quality, false)))
        {
            foreach (var (technique, features) in ProgramsWith(shadows, sometimes: Features.None))
                programs.Enqueue((technique, features, IsOnScreen: false, ForALevel: false));
        }
        if (World.Scenes.Background?.Scene.Index > SceneIds.MainCity && listed.Add((quality, true)))
        {
            foreach (var (technique, features) in ProgramsWith(shadows, sometimes: Features.Spot | Features.Wet))
                programs.Enqueue((technique, features, IsOnScreen: quality < QualityLevel.High, ForALevel: true));
        }
    }

    private void ListUploads()
    {
        if (World.Scenes.Background is not { IsReady: true } ready || ready == load)
            return;
        load = ready;
        foreach (Asset asset in ready.Assets)
            uploads.Enqueue(asset);
    }

    private void Upload(Asset asset)
    {
        if (asset is Mesh mesh)
            studio.Upload(mesh);
        else if (asset is Picture picture)
            studio.Textures.Upload(picture);
    }
}
