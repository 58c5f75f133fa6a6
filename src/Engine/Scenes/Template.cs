namespace SmallHours.Engine.Scenes;

/// <summary>
/// A recipe for a scene object. <paramref name="build"/> runs once for each copy, on a dormant object whose hooks have
/// not run. It must not touch the <see cref="World"/>, and it shares meshes, clips and sounds between copies.
/// </summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

    /// <summary>Builds a copy without bringing it into the world, to become part of another template or scene.</summary>
    public SceneObject Build()
    {
        var copy = new SceneObject(name);
        build(copy);
        return copy;
    }

    /// <summary>Makes a copy whose authored pose counts from <paramref name="parent"/>, and runs its creation hooks.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => World.Objects.Admit(Build(), parent);

    /// <summary>Makes a copy that already has the given pose when its creation hooks run.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation)
    {
        SceneObject copy = Build();
        copy.LocalPosition = position;
        copy.LocalRotation = rotation;
        return World.Objects.Admit(copy);
    }
}
