namespace SmallHours.Engine.Tweens;

/// <summary>
/// A transition that a template sets up and the rules play to and fro, such as a panel sliding in. It rests at its
/// start until played, turns round wherever it is, and runs on real time, as panels open while the game is paused.
/// </summary>
/// <param name="seconds">The time from one end to the other.</param>
/// <param name="show">Puts the component's object at a share of the way, already eased.</param>
public sealed class PreparedTween(float seconds, Action<SceneObject, float> show) : Component
{
    private Tween playing;
    private float progress;

    public Easing Easing { get; set; } = Easing.OutQuad;

    /// <summary>A wait before it leaves its start.</summary>
    public float Delay { get; set; }

    /// <summary>Whether it restarts each time its object is shown.</summary>
    public bool PlaysOnActivation { get; set; }

    public bool IsPlaying => playing.IsAlive;

    public static PreparedTween Move(Vector3 fromLocal, Vector3 toLocal, float seconds) =>
        new(seconds, (moved, amount) => moved.LocalPosition = Vector3.Lerp(fromLocal, toLocal, amount));

    public static PreparedTween Scale(float from, float to, float seconds, Easing easing = Easing.OutQuad) =>
        new(seconds, (scaled, amount) => scaled.LocalScale = new(float.Lerp(from, to, amount))) { Easing = easing };

    public void PlayForward() => PlayTo(1).Delay(progress == 0 ? Delay : 0);

    public void PlayBackward() => PlayTo(0);

    /// <summary>Jumps to the start and plays forward.</summary>
    public void Restart()
    {
        Rewind();
        PlayForward();
    }

    /// <summary>Jumps to the start and rests there.</summary>
    public void Rewind()
    {
        playing.Kill();
        Seek(0);
    }

    protected override void OnCreated() => Seek(progress);

    protected override void OnEnabled()
    {
        if (PlaysOnActivation)
            Restart();
    }

    protected override void OnDestroyed() => playing.Kill();

    private Tween PlayTo(float end)
    {
        playing.Kill();
        float remaining = Math.Abs(end - progress) * seconds;
        return playing = World.Tweens.Number(Owner, progress, end, remaining, Seek).Ease(Easing.Linear).Unscaled();
    }

    private void Seek(float time)
    {
        progress = time;
        show(Owner, Easing.At(time));
    }
}
