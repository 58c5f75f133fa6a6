namespace SmallHours.Engine.Scenes;

/// <summary>Some of the 32 layers that a <see cref="SceneObject"/> can lie on, as queries and cameras select them.</summary>
public readonly record struct LayerSet(uint Bits)
{
    public const int LayerCount = 32;

    public static LayerSet All => new(uint.MaxValue);

    public static LayerSet Of(params ReadOnlySpan<int> layers)
    {
        LayerSet set = default;
        foreach (int layer in layers)
            set = set.With(layer);
        return set;
    }

    public bool Contains(int layer) => (Bits >> layer & 1) != 0;

    public LayerSet With(int layer) => new(Bits | 1u << layer);
}
