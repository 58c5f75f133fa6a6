namespace SmallHours.Content.Kit.Effects;

public static class Emitters
{
    /// <summary>Adds a child that plays these styles at each activation.</summary>
    public static SceneObject AddParticles(
        this SceneObject parent,
        string name,
        Vector3 at,
        float scale,
        params ParticleStyle[] styles
    )
    {
        var emitter = new SceneObject(name) { LocalPosition = at, LocalScale = new(scale) };
        emitter.Add(new Particles(styles));
        return parent.AddChild(emitter);
    }
}
