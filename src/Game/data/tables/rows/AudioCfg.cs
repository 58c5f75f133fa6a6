namespace GameEngine.Data;

/// <summary>A row of "Configs/Audios": a sound that is played by its id.</summary>
public sealed class AudioCfg
{
    public string Id = "";

    /// <summary>The folder of the sound's template, which is named as the id.</summary>
    public string Path = "";

    /// <summary>The most copies that may sound at once.</summary>
    public int MaxNum;
}
