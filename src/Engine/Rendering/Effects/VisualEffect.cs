namespace SmallHours.Engine.Rendering;

/// <summary>A component that is drawn as see-through quads, made afresh for each frame.</summary>
public abstract class VisualEffect : Component
{
    /// <summary>Its place in the <see cref="EffectBatch"/> while it runs.</summary>
    internal int Slot { get; set; }

    internal abstract void Draw(EffectBatch batch);

    protected override void OnEnabled() => World.View.Effects.Enlist(this);

    protected override void OnDisabled() => World.View.Effects.Delist(this);
}
