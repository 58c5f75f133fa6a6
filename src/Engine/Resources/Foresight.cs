namespace SmallHours.Engine.Resources;

/// <summary>
/// Knows the templates that come into a scene only after it has loaded, so that a background load can make their assets
/// too. A library offers it at <see cref="Path"/>.
/// </summary>
/// <param name="expectedIn">For a scene, what the paths of those templates begin with.</param>
public sealed class Foresight(ResourceLibrary library, Func<SceneDefinition, string[]> expectedIn)
{
    public const string Path = "Foresight";

    /// <summary>A dormant copy of each. Safe on any thread.</summary>
    internal IEnumerable<SceneObject> BuildSamplesFor(SceneDefinition scene) =>
        from beginning in expectedIn(scene)
        from path in library.Paths
        where path.StartsWith(beginning, StringComparison.Ordinal)
        let template = library.Load<object>(path) as Template
        where template is not null
        select template.Build();
}
