namespace GameEngine.Data;

/// <summary>A skill's effect, whose template is at its path followed by its id.</summary>
public sealed record EffectCfg(string Id, string Path)
{
    public string StartAudios { get; init; } = "";
    public string HitAudios { get; init; } = "";
    public string DisappearAudios { get; init; } = "";

    // Seconds that it shows: by itself, and after hitting a character, a wall and the floor.
    public float RecycleTime { get; init; }
    public float RecycleTime2 { get; init; }
    public float RecycleTime3 { get; init; }
    public float RecycleTime4 { get; init; }

    public string GetStartAudio() => DrawFrom(StartAudios);

    public string GetHitAudio() => DrawFrom(HitAudios);

    public string GetDisappearAudio() => DrawFrom(DisappearAudios);

    private static string DrawFrom(string cell) =>
        ListCell.Split(cell) switch
        {
            [] => "",
            [var only] => only,
            var several => several[JwRandomUtil.Instance.Range(0, several.Count)],
        };
}
