using SmallHours.Content.Kit.Scenery;
using SmallHours.Content.Maps;

namespace SmallHours.Content.Levels;

/// <summary>Where and when a story level plays. Its goal and its monsters are rows of the tables.</summary>
/// <param name="Number">Its place in the story, from 1.</param>
/// <param name="Start">Roughly where it begins, on the map's plan.</param>
/// <param name="Dressing">What stands round the start, in this level only.</param>
public sealed record Chapter(int Number, MapDescription Map, (float X, float Z) Start, int Hour, Fixture[] Dressing)
{
    public string Id => FormattableString.Invariant($"F{10010 + Number}");

    public int Crates { get; init; }

    /// <summary>Roughly where its goal area is, if it has one.</summary>
    public (float X, float Z)? WayOut { get; init; }

    /// <summary>Worked out on first use, as it needs the map's plan.</summary>
    public ChapterSite Site => field ??= new(this);
}
