/// <summary>Applies the player's graphics quality to one scene: 0 low, 1 medium, 2 high.</summary>
public sealed class Quality : Component
{
    private static readonly Color PlainTint = new(0.65f, 0.65f, 0.65f);
    private static readonly Color GlossyTint = new(0.84f, 0.84f, 0.84f);

    /// <summary>Shown at medium and high quality.</summary>
    public required SceneObject high;

    /// <summary>Shown at low quality.</summary>
    public required SceneObject low;

    /// <summary>A level's materials, whose shader and tint follow the setting.</summary>
    public Material[] sceneMat = [];

    private Camera? mainCamera;

    /// <summary>
    /// Any stored number other than 0, 1 or 2 gives null, and both update methods then leave the
    /// scene as it is.
    /// </summary>
    private static QualityLevel? Chosen =>
        RecorderCenter.Instance.GetInt(Consts.S_SetQuality) switch
        {
            0 => QualityLevel.Low,
            1 => QualityLevel.Medium,
            2 => QualityLevel.High,
            _ => null,
        };

    public void UpdateMainCityQuality()
    {
        if (Chosen is { } level)
            Apply(level);
    }

    public void UpdateLevelQuality()
    {
        if (Chosen is not { } level)
            return;

        Apply(level);
        bool isHigh = level == QualityLevel.High;
        // Only levels touch the vignette. With no main camera the assignment is skipped.
        mainCamera?.Vignette = isHigh;
        // Low and medium share the diffuse shader and the darker tint; only high gets the standard
        // shader and the lighter one.
        foreach (Material material in sceneMat)
            (material.Shader, material.Color) = isHigh ? (Shaders.Standard, GlossyTint) : (Shaders.Diffuse, PlainTint);
    }

    /// <summary>
    /// Call the update methods after this has run, or the camera effects are silently skipped while
    /// the rest is applied.
    /// </summary>
    protected override void OnCreated() => mainCamera = World.View.MainCamera;

    /// <summary>
    /// Medium, for example, shows the high object and hides the low one, but leaves bloom off.
    /// </summary>
    private void Apply(QualityLevel level)
    {
        high.Active = level != QualityLevel.Low;
        low.Active = level == QualityLevel.Low;
        mainCamera?.Bloom = level == QualityLevel.High;
        World.View.Quality = level;
    }
}
