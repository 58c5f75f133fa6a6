namespace SmallHours.Content.Weapons;

/// <summary>Plays a sound template each time its object is shown, and cuts it off when that is hidden.</summary>
public sealed class SoundOnShow(string template) : Component
{
    private SoundEmitter? sound;

    public string Template => template;

    // A step later, the sound's own object is running too, and the pool has put the effect in its place.
    protected override void OnEnabled() =>
        RunAfter(0, () => (sound ??= EffectSounds.Create(template, Owner)).PlayIfSoundIsOn());
}
