namespace SmallHours.Engine.Rendering;

/// <summary>
/// A still photograph of the game's own models, taken once, when it is first shown: a portrait, a weapon's icon.
/// <paramref name="build"/> fills a dormant object with models, lights and one camera, as a template would. No hook runs
/// there, so nothing is animated and effects do not show.
/// </summary>
public sealed class StagedPicture(string name, int width, int height, Action<SceneObject> build)
    : Asset<SceneObject>(name, new Template(name, build).Build),
        IPicture
{
    public int Width => width;
    public int Height => height;
    public Atmosphere Atmosphere { get; init; } = new();

    /// <summary>Whether it is clear where nothing is drawn. Such a picture has no bloom or vignette.</summary>
    public bool IsCutOut { get; init; }

    private volatile IReadOnlySet<Asset>? assets;

    /// <summary>What its models are drawn with, once its stage is built, and null before.</summary>
    public IReadOnlySet<Asset>? Assets => assets;

    public override void Prepare()
    {
        SceneObject stage = Data;
        foreach (Asset asset in assets ?? AssetsOf(stage))
            asset.Prepare();
    }

    protected override void OnMade(SceneObject made) => assets = AssetsOf(made);

    protected override void OnReleased() => assets = null;

    /// <summary>The stage as a view of its own, apart from the world's.</summary>
    public View SetStage()
    {
        var view = new View { Atmosphere = Atmosphere, Quality = QualityLevel.High };
        view.Cameras.Add(
            Shown<Camera>().FirstOrDefault() ?? throw new InvalidOperationException($"{Name} has no camera.")
        );
        view.Lights.UnionWith(Shown<Light>());
        foreach (Model model in Shown<Model>())
            view.Models.Add(model);
        return view;
    }

    private IEnumerable<T> Shown<T>()
        where T : Component => ShownIn<T>(Data);

    private static IEnumerable<T> ShownIn<T>(SceneObject stage)
        where T : Component => stage.GetAllBelow<T>().Where(static component => component.Enabled);

    private static HashSet<Asset> AssetsOf(SceneObject stage)
    {
        var assets = new HashSet<Asset>();
        foreach (Model model in ShownIn<Model>(stage))
            model.ListAssets(assets);
        return assets;
    }
}
