using System.Collections.Concurrent;

namespace SmallHours.Engine.Scenes;

/// <summary>A scene being built, and its assets made, while the current one goes on drawing.</summary>
public sealed class BackgroundLoad
{
    /// <summary>Where <see cref="Progress"/> stops until the scene is activated.</summary>
    public const float ReadyProgress = 0.9f;

    // One processor is left to the loading screen.
    private static readonly int Workers = Math.Max(Environment.ProcessorCount - 1, 1);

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

    /// <summary>Whether the scene is built and its assets are made.</summary>
    public bool IsReady => work.IsCompleted;

    /// <summary>What has been made for the scene; nothing until it is ready.</summary>
    public IReadOnlyCollection<Asset> Assets => IsReady ? assets : [];

    internal SceneDefinition Scene { get; }

    /// <summary>The dormant scene. Throws what its builder threw.</summary>
    internal SceneObject TakeObjects() => work.GetAwaiter().GetResult();

    internal void Abandon() => abandoned.Cancel();

    // Only a guess at the order: music, then other sounds and pictures, then meshes.
    private static float Effort(Asset asset) =>
        asset switch
        {
            Recording sound => sound.Seconds,
            Mesh => 0,
            _ => 1,
        };

    private SceneObject BuildWithAssets()
    {
        SceneObject holder = Scene.BuildDormant();
        foreach (SceneObject part in (foresight?.BuildSamplesFor(Scene) ?? []).Prepend(holder))
        {
            foreach (IUsesAssets user in part.GetAllBelow<IUsesAssets>(includeInactive: true))
                user.ListAssets(assets);
        }

        if (!isHeard)
            assets.RemoveWhere(asset => asset is Recording);
        assetCount = assets.Count;
        Parallel.ForEach(
            // One at a time and the slowest first, so that no thread is left working alone at the end.
            Partitioner.Create(assets.OrderByDescending(Effort), EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { CancellationToken = abandoned.Token, MaxDegreeOfParallelism = Workers },
            asset =>
            {
                asset.Prepare();
                Interlocked.Increment(ref assetsMade);
            }
        );
        return holder;
    }
}
