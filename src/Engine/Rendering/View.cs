namespace SmallHours.Engine.Rendering;

public enum QualityLevel
{
    Low = 2,

    /// <summary>Adds shadows.</summary>
    Medium = 3,

    /// <summary>Adds smoothed edges.</summary>
    High = 4,
}

/// <summary>All that there is to draw, as plain data for the host.</summary>
public sealed class View
{
    public List<Camera> Cameras { get; } = [];
    public ModelSet Models { get; } = new();
    public HashSet<Light> Lights { get; } = [];
    public EffectBatch Effects { get; } = new();
    public Atmosphere Atmosphere { get; internal set; } = new();
    public QualityLevel Quality { get; set; } = QualityLevel.Medium;

    /// <summary>What scenery must not hide: the player's character.</summary>
    public SceneObject? Focus { get; set; }

    /// <summary>The running camera that draws to the screen; of several, the one enabled last.</summary>
    public Camera? MainCamera => Cameras.FindLast(static camera => camera.Target is null);
}
