namespace SmallHours.Engine.Audio;

/// <summary>
/// Where positional sounds are heard from; of several, the one enabled last, and with none, the main camera. Only its
/// position counts: left and right are the screen's, however its object turns.
/// </summary>
public sealed class Ear : Component
{
    protected override void OnEnabled() => World.Audio.Ears.Add(this);

    protected override void OnDisabled() => World.Audio.Ears.Remove(this);
}
