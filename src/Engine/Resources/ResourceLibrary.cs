using System.Diagnostics.CodeAnalysis;

namespace SmallHours.Engine.Resources;

/// <summary>
/// Everything the game loads by name: templates, pictures, sounds, materials and texts by path, and the scenes. It is
/// filled once and only read afterwards, so worlds can share it. Paths treat / and \ alike and may end in blanks.
/// </summary>
public sealed class ResourceLibrary
{
    private readonly Dictionary<string, Lazy<object>> entries = [];
    private readonly List<SceneDefinition> scenes = [];

    public IEnumerable<string> Paths => entries.Keys;
    public IReadOnlyList<SceneDefinition> Scenes => scenes;

    /// <summary>Registers a resource that is made when it is first loaded.</summary>
    public void Add<T>(string path, Func<T> make)
        where T : class
    {
        if (!entries.TryAdd(Normalise(path), new Lazy<object>(make)))
            throw new ArgumentException($"Two resources have the path \"{path}\".", nameof(path));
    }

    /// <summary>Registers a template, named after the last part of its path.</summary>
    public void AddTemplate(string path, Action<SceneObject> build) =>
        Add(path, () => new Template(Normalise(path).Split('/')[^1], build));

    public void AddScene(int index, string name, Action<SceneObject> build)
    {
        if (scenes.Exists(scene => scene.Index == index || scene.Name == name))
            throw new ArgumentException($"Scene {index} \"{name}\" repeats an index or a name.", nameof(index));
        scenes.Add(new SceneDefinition(index, name, build));
    }

    public bool Contains(string path) => entries.ContainsKey(Normalise(path));

    /// <exception cref="KeyNotFoundException">No such resource, or one of another type.</exception>
    public T Load<T>(string path)
        where T : class =>
        TryLoad(path, out T? resource)
            ? resource
            : throw new KeyNotFoundException($"No {typeof(T).Name} has the path \"{path}\".");

    public bool TryLoad<T>(string path, [NotNullWhen(true)] out T? resource)
        where T : class
    {
        resource = entries.GetValueOrDefault(Normalise(path))?.Value as T;
        return resource is not null;
    }

    private static string Normalise(string path) => path.Replace('\\', '/').TrimEnd(' ');
}
