using System.Runtime.InteropServices;

namespace SmallHours.Engine.Rendering;

/// <summary>A corner of an effect's quad.</summary>
/// <param name="Uv">Into <see cref="EffectAtlas.Picture"/>.</param>
/// <param name="Color">The colour on screen, premultiplied; alpha is how much of what lies behind it hides.</param>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
public readonly record struct EffectVertex(Vector3 Position, Vector2 Uv, uint Color);

/// <summary>Turns all particles, lines and trails that a camera sees into one list of quads.</summary>
public sealed class EffectBatch
{
    private const int MostLingering = 160;

    private readonly List<VisualEffect> effects = [];
    private readonly List<(ParticleFlow Flow, Color Tint)> lingering = [];
    private readonly List<EffectVertex> vertices = [];
    private readonly EffectLighting lighting = new();
    private Frustum view;
    private Vector3 eye;

    /// <summary>The game time being shown, which like every pose is a step behind the clock.</summary>
    internal double Now { get; private set; }
    internal Vector3 Right { get; private set; }
    internal Vector3 Up { get; private set; }

    /// <summary>Four corners to a quad, in drawing order and wound either way. Valid until the next call. Hot.</summary>
    public ReadOnlySpan<EffectVertex> Gather(Camera camera)
    {
        LookThrough(camera);
        lighting.Gather(this);
        vertices.Clear();

        lingering.RemoveAll(static each => each.Flow.IsSpent(World.Clock.Time));
        foreach (var (flow, tint) in lingering)
        {
            if (camera.Layers.Contains(0) && CanSee(flow.Pose.Translation, flow.Reach))
                flow.Draw(this, tint);
        }
        foreach (VisualEffect effect in effects)
        {
            if (camera.Layers.Contains(effect.Owner.Layer))
                effect.Draw(this);
        }
        return CollectionsMarshal.AsSpan(vertices);
    }

    internal static uint Blendable(Color color, float glow) => (color * color.A).WithAlpha(color.A * (1 - glow)).Pack();

    internal void Enlist(VisualEffect effect)
    {
        effect.Slot = effects.Count;
        effects.Add(effect);
    }

    internal void Delist(VisualEffect effect)
    {
        effects[effect.Slot] = effects[^1];
        effects[effect.Slot].Slot = effect.Slot;
        effects.RemoveAt(effects.Count - 1);
    }

    internal void KeepLingering(ParticleFlow flow, Color tint)
    {
        if (lingering.Count == MostLingering)
            lingering.RemoveAt(0);
        lingering.Add((flow, tint));
    }

    internal void DropLingering() => lingering.Clear();

    internal bool CanSee(Vector3 centre, float radius) => view.Touches(centre, radius);

    /// <summary>The unit vector that runs across the screen at right angles to a direction at some point.</summary>
    internal Vector3 Across(Vector3 point, Vector3 direction) => Vector3.Cross(direction, point - eye).Normalised();

    internal Vector3 TowardEye(Vector3 point) => (eye - point).Normalised();

    internal Color LightAt(Vector3 point) => lighting.At(point);

    internal void Add(EffectSprite sprite, Vector3 centre, Vector3 right, Vector3 up, Color color, float glow)
    {
        uint packed = Blendable(color, glow);
        Add(
            new(centre - right - up, EffectAtlas.UvOf(sprite, -1, -1), packed),
            new(centre + right - up, EffectAtlas.UvOf(sprite, 1, -1), packed),
            new(centre + right + up, EffectAtlas.UvOf(sprite, 1, 1), packed),
            new(centre - right + up, EffectAtlas.UvOf(sprite, -1, 1), packed)
        );
    }

    internal void Add(EffectVertex a, EffectVertex b, EffectVertex c, EffectVertex d) => vertices.AddRange(a, b, c, d);

    private void LookThrough(Camera camera)
    {
        Now = World.Clock.Time - Clock.StepLength;
        Matrix4x4 pose = camera.Owner.SmoothMatrix;
        eye = pose.Translation;
        Right = Vector3.TransformNormal(Vector3.UnitX, pose);
        Up = Vector3.TransformNormal(Vector3.UnitY, pose);
        view = new Frustum(camera.ViewProjection);
    }
}
