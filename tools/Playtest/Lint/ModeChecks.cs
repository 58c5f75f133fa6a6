/*
 * Compares what the level tables promise with what chapters and maps provide. Story pairs each
 * listed level with its chapter and lets Compare test the pair against a list of rules. Waves
 * counts the enemies that the tables send in each wave and holds them against the spawn points of
 * the map.
 */
using SmallHours.Content.Levels;
using SmallHours.Content.Maps;

namespace SmallHours.Playtest.Lint;

/// <summary>That the tables and the maps agree about the story and the waves.</summary>
internal static class ModeChecks
{
    /// <summary>
    /// The distance that at least one pair of a chapter's lairs must exceed, measured between their
    /// centres.
    /// </summary>
    private const float LairsApart = 100;

    public static IEnumerable<string> Story(Inventory inventory)
    {
        FilmArgs[] rows = [.. SelectFilm.ListedLevels];
        // Zip pairs by position and stops at the shorter list, so the ids must agree in number and
        // order first. Otherwise rows would be compared with the wrong chapters, or left out.
        if (!rows.Select(row => row.Name).SequenceEqual(Chapters.All.Select(chapter => chapter.Id)))
            return ["The story's rows and chapters differ."];
        return rows.Zip(Chapters.All).SelectMany(pair => Compare(inventory, pair.First, pair.Second));
    }

    /// <summary>
    /// A map for single play finds its rows under its own id. The match map has a separate set for
    /// each number of players, under its id followed by 0 and that number, so an id of X with two
    /// players gives X02.
    /// </summary>
    public static IEnumerable<string> Waves(Inventory inventory)
    {
        (MapDescription Map, string Key)[] tables =
        [
            .. MapContent.Defence().Select(map => (map, map.Id)),
            .. Enumerable
                .Range(1, MatchMaps.Seats)
                .Select(players => (MatchMaps.Defence, $"{MatchMaps.Defence.Id}0{players}")),
        ];
        foreach (var (map, key) in tables)
        {
            // The keys for matches carry a suffix and so differ from the map's id, which exempts
            // them from this rule.
            if (key == map.Id && map.Spots.SupplyBoxes.Count != 1)
                yield return $"{key} must have one supply box: single play sets up no other.";

            int positions = map.Spots.EnemyGroups.Sum(group => group.Points.Count);
            // A lookup gives an empty group for a day without rows, so a wave that is missing from
            // the table counts as size 0 below and is reported.
            var waves = DataCenter
                .Instance.MonsterBornArgsList.Where(row => row.LevelName == key)
                .ToLookup(row => row.StartDay);
            for (int wave = 1; wave <= WaveSchedule.LastWave; wave++)
            {
                int size = waves[wave].Sum(row => row.MaxNumber);
                // With three groups of four points, a wave of 12 enemies passes and one of 13 does
                // not.
                if (size == 0 || size > positions)
                    yield return $"Wave {wave} of {key} has {size} enemies for {positions} positions.";
            }

            // Every row of a monster brings as many as its first row says.
            foreach (var rows in waves.SelectMany(rows => rows).GroupBy(row => row.MonsterName))
            {
                // The groups span all waves, so a monster with 5 in one wave and 6 in a later one
                // is reported.
                if (rows.DistinctBy(row => row.MaxNumber).Count() > 1)
                    yield return $"The rows of {rows.Key} on {key} differ in MaxNumber.";
            }
        }
    }

    /// <summary>
    /// Each rule pairs a condition with the words that follow the row's name when it fails. A way
    /// out must exist exactly when the goal is Reach. In the lair rule a lair is also measured
    /// against itself, at distance 0, so a chapter with fewer than two lairs fails it.
    /// </summary>
    private static IEnumerable<string> Compare(Inventory inventory, FilmArgs row, Chapter chapter)
    {
        var goal = (FilmGoal)row.Type;
        List<SpotGroup> lairs = chapter.Site.Lairs;
        (bool Holds, string Otherwise)[] rules =
        [
            (
                row.SceneName == chapter.Map.Id && row.SceneId == chapter.Map.SceneIndex,
                "is on another map than its chapter"
            ),
            (row.EnvIndex == chapter.Number, "loads another chapter's goals"),
            (goal != FilmGoal.OpenCrates || chapter.Crates >= row.AccountNumber, "has too few crates"),
            (goal == FilmGoal.Reach == chapter.WayOut.HasValue, "has a way out that its goal does not match"),
            (FilmTerms.Conditions(row).Count == 4, "cannot earn three stars"),
            (
                lairs.Any(a => lairs.Any(b => Vector3.Distance(a.Centre, b.Centre) > LairsApart)),
                "has its lairs too close together"
            ),
        ];
        return
        [
            .. rules.Where(rule => !rule.Holds).Select(rule => $"{row.Name} {rule.Otherwise}."),
            .. inventory.MissingTexts(row.Name, [row.Name + "Name", row.Name + "Info"]),
            .. Inventory.MissingResources(row.Name, [$"Environment/TimeLightSystem/{row.TimeIndex}TimeLightSystem"]),
        ];
    }
}
