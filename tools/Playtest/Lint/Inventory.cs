using SmallHours.Content.Tables;
using SmallHours.Playtest.Harness;

namespace SmallHours.Playtest.Lint;

/// <summary>What the checks look at: a booted game, and a dormant copy of every template and scene.</summary>
public sealed class Inventory
{
    private readonly List<string> buildFailures = [];
    private readonly List<(string Source, SceneObject Root)> copies = [];
    private readonly HashSet<string> textKeys = [.. DataCenter.Instance.languageList.Select(row => row.Id)];
    private readonly HashSet<string> soundIds = [.. Rows<AudioCfg>("Audios").Select(row => row.Id)];

    public Inventory(GameRun game)
    {
        Game = game;
        foreach (string path in World.Resources.Paths)
            TryBuild(path, () => (World.Resources.Load<object>(path) as Template)?.Build());
        foreach (SceneDefinition scene in World.Resources.Scenes)
            TryBuild($"Scene {scene.Index}", scene.BuildDormant);
    }

    public GameRun Game { get; }
    public IReadOnlyList<string> BuildFailures => buildFailures;

    /// <summary>The rows of a table that <see cref="DataCenter"/> does not keep as they are written.</summary>
    public static List<TRow> Rows<TRow>(string table)
        where TRow : class, new() => new Table<TRow>(TableContent.Folder + table, DataCenter.encryption).Rows;

    /// <summary>A problem for each of the <paramref name="names"/>, apart from empty ones, that does not exist.</summary>
    public static IEnumerable<string> Missing(
        string user,
        string kind,
        Func<string, bool> exists,
        params IEnumerable<string> names
    ) => names.Where(name => name.Length > 0 && !exists(name)).Select(name => $"{user} needs the {kind} \"{name}\".");

    public static IEnumerable<string> MissingResources(string user, params IEnumerable<string> paths) =>
        Missing(user, "resource", World.Resources.Contains, paths);

    public IEnumerable<string> MissingTexts(string user, params IEnumerable<string> keys) =>
        Missing(user, "text", textKeys.Contains, keys);

    public IEnumerable<string> MissingSounds(string user, params IEnumerable<string> ids) =>
        Missing(user, "sound", soundIds.Contains, ids);

    /// <summary>Every such component, shown or not, with the path of its template or the number of its scene.</summary>
    public IEnumerable<(string Source, T Component)> All<T>()
        where T : class =>
        copies.SelectMany(copy =>
            copy.Root.GetAllBelow<T>(includeInactive: true).Select(found => (copy.Source, found))
        );

    private void TryBuild(string source, Func<SceneObject?> build)
    {
        try
        {
            if (build() is { } root)
                copies.Add((source, root));
        }
        catch (Exception exception)
        {
            buildFailures.Add($"{source} cannot be built: {exception.GetBaseException().Message}");
        }
    }
}
