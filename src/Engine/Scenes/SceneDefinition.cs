namespace SmallHours.Engine.Scenes;

/// <summary>
/// A scene as content describes it. <paramref name="Build"/> fills a dormant holder whose children become the scene's
/// top-level objects. It may run on a worker thread, so it must not touch the <see cref="World"/>.
/// </summary>
public sealed record SceneDefinition(int Index, string Name, Action<SceneObject> Build)
{
    public SceneObject BuildDormant() => new Template(Name, Build).Build();
}
