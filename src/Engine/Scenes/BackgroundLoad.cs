namespace SmallHours.Engine.Scenes;

/// <summary>A scene being built, and its assets made, while the current one goes on drawing.</summary>
public sealed class BackgroundLoad
{
    /// <summary>Where <see cref="Progress"/> stops until the scene is activated.</summary>
    public const float ReadyProgress = 0.9f;

    private readonly Task<SceneObject> work;
    private readonly CancellationTokenSource abandoned = new();
    private int assetCount;
    private int assetsMade;

    internal BackgroundLoad(SceneDefinition scene, bool mayActivate)
    {
        Scene = scene;
        MayActivate = mayActivate;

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

    internal SceneDefinition Scene { get; }
    public bool IsReady => work.IsCompleted;

    /// <summary>The dormant scene. Throws what its builder threw.</summary>
    internal SceneObject TakeObjects() => work.GetAwaiter().GetResult();

    internal void Abandon() => abandoned.Cancel();

    private SceneObject BuildWithAssets()
    {
        SceneObject holder = Scene.BuildDormant();
        var assets = new HashSet<Asset>();
        foreach (IUsesAssets user in holder.GetAllBelow<IUsesAssets>(includeInactive: true))
            user.ListAssets(assets);

        assetCount = assets.Count;
        Parallel.ForEach(
            assets,
            new ParallelOptions { CancellationToken = abandoned.Token },
            asset =>
            {
                asset.Prepare();
                Interlocked.Increment(ref assetsMade);
            }
        );
        return holder;
    }
}
