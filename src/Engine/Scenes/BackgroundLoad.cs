using System.Collections.Concurrent;

namespace SmallHours.Engine.Scenes;

/// <summary>A scene being built, and its assets made, while the current one goes on drawing.</summary>
public sealed class BackgroundLoad
{
    /// <summary>Where <see cref="Progress"/> stops until the scene is activated.</summary>
    public const float ReadyProgress = 0.9f;

    private const int SoundWorkers = 2;

    // One processor is left to the loading screen.
    private static readonly int Workers = Math.Max(Environment.ProcessorCount - SoundWorkers - 1, 2);

    private readonly Task<SceneObject> work;
    private readonly CancellationTokenSource abandoned = new();
    private readonly HashSet<Asset> assets = [];
    private readonly Foresight? foresight;
    private readonly bool isHeard = World.Audio.IsHeard;
    private int assetCount;
    private int assetsMade;

    internal BackgroundLoad(SceneDefinition scene, bool mayActivate)
    {
        Scene = scene;
        MayActivate = mayActivate;
        World.Resources.TryLoad(Foresight.Path, out foresight);

        // With nothing to draw there is no reason to wait on a thread, and the frame of arrival stays repeatable.
        bool draws = World.Host.Draws;
        work = new Task<SceneObject>(draws ? BuildWithAssets : scene.BuildDormant);
        if (draws)
            work.Start();
        else
            work.RunSynchronously();
    }

    /// <summary>While false, the finished scene is held back.</summary>
    public bool MayActivate { get; set; }

    public bool IsDone { get; internal set; }

    public float Progress =>
        IsDone ? 1
        : IsReady ? ReadyProgress
        : 0.85f * assetsMade / Math.Max(assetCount, 1);

    /// <summary>Whether the scene is built and its meshes and pictures are made.</summary>
    public bool IsReady => work.IsCompleted;

    /// <summary>What has been made for the scene; nothing until it is ready.</summary>
    public IReadOnlyCollection<Asset> Assets => IsReady ? assets : [];

    public SceneDefinition Scene { get; }

    /// <summary>The dormant scene. Throws what its builder threw.</summary>
    internal SceneObject TakeObjects() => work.GetAwaiter().GetResult();

    internal void Abandon() => abandoned.Cancel();

    private SceneObject BuildWithAssets()
    {
        foreach (SceneObject sample in foresight?.BuildSamplesFor(Scene) ?? [])
            ListAssetsOf(sample);
        SceneObject holder = Scene.BuildDormant();
        ListAssetsOf(holder);

        // Music takes longest, and can join in late: the scene does not wait for its sounds.
        Recording[] sounds = [.. assets.OfType<Recording>().OrderByDescending(sound => sound.Seconds)];
        assets.ExceptWith(sounds);
        if (isHeard)
            _ = Task.Run(() => MakeAll(sounds, SoundWorkers));

        // Pictures first, so that no thread is left painting alone at the end.
        assetCount = assets.Count;
        MakeAll(assets.OrderBy(asset => asset is Mesh), Workers, () => Interlocked.Increment(ref assetsMade));
        return holder;
    }

    private void ListAssetsOf(SceneObject root)
    {
        foreach (IUsesAssets user in root.GetAllBelow<IUsesAssets>(includeInactive: true))
            user.ListAssets(assets);
    }

    private void MakeAll(IEnumerable<Asset> inOrder, int workers, Action? made = null) =>
        Parallel.ForEach(
            Partitioner.Create(inOrder, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { CancellationToken = abandoned.Token, MaxDegreeOfParallelism = workers },
            asset =>
            {
                asset.Prepare();
                made?.Invoke();
            }
        );
}
