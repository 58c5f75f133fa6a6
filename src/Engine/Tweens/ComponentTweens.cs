/*
 * Each extension method hands a shared static accessor to the tween runner, with the component's
 * owner as anchor, so the tween ends silently once that object is gone. The start value is read at
 * the first advance after any delay. No property here is marked as a pose, so tweens on game time
 * also write values between steps.
 */
namespace SmallHours.Engine.Tweens;

/// <summary>Tweens of cameras, lights, bodies and sounds. None of them allocates.</summary>
public static class ComponentTweens
{
    /// <summary>
    /// float.Lerp does not clamp, so Easing.InBack first takes the value slightly away from its
    /// target.
    /// </summary>
    private static readonly TweenProperty<Camera, float> FieldOfView = new(
        c => c.FieldOfView,
        (c, to) => c.FieldOfView = to,
        float.Lerp
    );
    private static readonly TweenProperty<Light, float> Intensity = new(
        l => l.Intensity,
        (l, to) => l.Intensity = to,
        float.Lerp
    );
    private static readonly TweenProperty<Skin, Color> Rim = new(
        s => s.RimColor,
        (s, to) => s.RimColor = to,
        Color.Lerp
    );
    private static readonly TweenProperty<SoundEmitter, float> Volume = new(
        e => e.Volume,
        (e, to) => e.Volume = to,
        float.Lerp
    );

    public static Tween TweenFieldOfView(this Camera camera, float to, float seconds) =>
        World.Tweens.Start(camera.Owner, camera, FieldOfView, to, seconds);

    public static Tween TweenIntensity(this Light light, float to, float seconds) =>
        World.Tweens.Start(light.Owner, light, Intensity, to, seconds);

    public static Tween TweenRim(this Skin skin, Color to, float seconds) =>
        World.Tweens.Start(skin.Owner, skin, Rim, to, seconds);

    /// <summary>
    /// Two of these on one emitter both keep writing; within a step the later started wins.
    /// </summary>
    public static Tween TweenVolume(this SoundEmitter emitter, float to, float seconds) =>
        World.Tweens.Start(emitter.Owner, emitter, Volume, to, seconds);
}
