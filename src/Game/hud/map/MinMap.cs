/// <summary>The minimap, and the big map that a tap on it opens. Each has a camera that draws only the markers' layers.</summary>
public sealed class MinMap : HudPiece
{
    public const string Folder = @"Environment\MinMap\";

    /// <summary>The one level whose materials come without their pictures.</summary>
    public const string LevelWithLoosePictures = "5001";

    /// <summary>
    /// Null until Init. OnLateFrame tests it before touching minMapCamera, which Init also creates.
    /// </summary>
    private SceneObject? player;

    public required SceneObject bigMap { get; init; }
    public required Label bigMapLevelName { get; init; }
    public required ImageBox uiMinMap { get; init; }
    public required ImageBox uiBigMap { get; init; }
    public Camera minMapCamera { get; private set; } = null!;
    public Camera bigMapCamera { get; private set; } = null!;

    /// <summary>The path of one of a level's map resources, such as its "MinMapCamera".</summary>
    public static string PathOf(string levelName, string resource) => $@"{Folder}{levelName}\{levelName}{resource}";

    public void Init(SceneObject followed, string levelName)
    {
        player = followed;
        // The minimap starts with one layer more than the big map. Both sets grow later through
        // Reveal.
        minMapCamera = CreateView(levelName, "MinMap", uiMinMap, LayerSet.Of(Layers.MapPlan, Layers.MapDetail));
        bigMapCamera = CreateView(levelName, "BigMap", uiBigMap, LayerSet.Of(Layers.MapPlan));
        bigMapLevelName.Text = Language.Instance.GetText("LevelNameText" + levelName);

        IEnumerable<SceneObject> players = IsInMatch ? FightingNetworking.Instance.allRoleDic.Values : [followed];
        float markerScale = levelName is "2001" or "2002" or "2003" ? 0.5f : 1;
        foreach (SceneObject marked in players)
            World.Instantiate(Folder + "PlayerMap", marked).LocalScale = new(markerScale);
        // Leaves the minimap showing and the big map hidden. CloseBigMap would end the same way,
        // but with its exit sound as the level starts.
        CloseBigMapNoSound();
    }

    /// <summary>
    /// Only opens, whatever state the map is in; closing goes through CloseBigMap.
    /// </summary>
    public void OpenOrCloseBigMap()
    {
        AudioMgr.Instance.PlayUISound(UISound.MapInto);
        ShowBigMap(true);
    }

    public void CloseBigMap()
    {
        AudioMgr.Instance.PlayUISound(UISound.MapExit);
        CloseBigMapNoSound();
    }

    public void CloseBigMapNoSound() => ShowBigMap(false);

    public void LV1() => Reveal(Layers.MapProps, minMapCamera, bigMapCamera);

    public void LV2() => Reveal(Layers.MapEnemies, minMapCamera, bigMapCamera);

    public void LV3() => Reveal(Layers.MapGoals, bigMapCamera);

    /// <summary>
    /// Follows the player in X and Z but keeps the camera's own height. With the player at (10, 2,
    /// -4) and the camera at height 50, the camera goes to (10, 50, -4). The big map's camera is
    /// not moved here.
    /// </summary>
    protected override void OnLateFrame()
    {
        if (player.Exists())
            minMapCamera.Owner.Position = player.SmoothMatrix.Translation with { Y = minMapCamera.Owner.Position.Y };
    }

    /// <summary>
    /// Fills the image on the HUD and creates the camera that belongs to it. For level "2001" and
    /// view "MinMap" the picture comes from the material 2001MinMapUI, while level "5001" loads
    /// 5001MinMapTexture directly. The given layers replace those the camera was created with.
    /// </summary>
    private static Camera CreateView(string levelName, string view, ImageBox image, LayerSet layers)
    {
        image.Picture =
            levelName == LevelWithLoosePictures
                ? World.Resources.Load<IPicture>(PathOf(levelName, view + "Texture"))
                : World.Resources.Load<Material>(PathOf(levelName, view + "UI")).Picture;
        Camera camera = World.Instantiate(PathOf(levelName, view + "Camera")).Require<Camera>();
        camera.Layers = layers;
        return camera;
    }

    /// <summary>
    /// Adds to the layers already drawn, so what earlier levels revealed stays visible.
    /// </summary>
    private static void Reveal(int layer, params ReadOnlySpan<Camera> cameras)
    {
        foreach (Camera camera in cameras)
            camera.Layers = camera.Layers.With(layer);
    }

    /// <summary>
    /// Keeps just one of the two views active, each together with its camera. The minimap's own
    /// object is switched off while the big map is up.
    /// </summary>
    private void ShowBigMap(bool shown)
    {
        bigMap.Active = bigMapCamera.Owner.Active = shown;
        Owner.Active = minMapCamera.Owner.Active = !shown;
    }
}
