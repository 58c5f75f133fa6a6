namespace GameEngine.Data;

/// <summary>A row of "Configs/CommonEffects": an effect that is shown by its id.</summary>
public sealed class CommonEffect
{
    public string Id = "";
    public string Path = "";
    public string StartAudios = "";

    /// <summary>Seconds until it returns to its pool.</summary>
    public float RecycleTime;
}
