namespace SmallHours.Engine.Tweens;

/// <summary>
/// Starts and runs tweens. A new one never stops an older one: they apply in the order they were started. Each has an
/// anchor, and ends silently once that object is gone; an inactive anchor does not hold it up.
/// </summary>
public sealed class TweenRunner
{
    private readonly List<Motion> running = [];
    private readonly Dictionary<Type, Stack<Motion>> pools = [];

    // Shakes and scrambles are for show, and must not use up the rolls of the rules.
    private readonly Dice dice = new(nameof(TweenRunner));
    private bool isLookingAhead;

    /// <summary>Tweens a property from its value at the tween's first advance.</summary>
    public Tween Start<TSubject, TValue>(
        SceneObject anchor,
        TSubject subject,
        TweenProperty<TSubject, TValue> property,
        TValue to,
        float seconds
    )
        where TValue : struct
    {
        Launch<PropertyMotion<TSubject, TValue>>(anchor, seconds, out Tween tween).Aim(subject, property, null, to);
        return tween;
    }

    public Tween Number(SceneObject anchor, float from, float to, float seconds, Action<float> set) =>
        Feed(anchor, from, to, seconds, set, Callbacks.Number);

    public Tween Color(SceneObject anchor, Color from, Color to, float seconds, Action<Color> set) =>
        Feed(anchor, from, to, seconds, set, Callbacks.Tint);

    /// <summary>Types a text from nothing, never showing half a tag of its markup.</summary>
    public Tween TypedText(SceneObject anchor, string text, float seconds, Action<string> set)
    {
        Launch<TextMotion>(anchor, seconds, out Tween tween).Aim(text, set, null);
        return tween;
    }

    /// <summary>Shows a text as spinning digits that settle from left to right.</summary>
    public Tween ScrambledText(SceneObject anchor, string text, float seconds, Action<string> set)
    {
        Launch<TextMotion>(anchor, seconds, out Tween tween).Aim(text, set, dice);
        return tween;
    }

    internal Tween Path(SceneObject moved, ReadOnlySpan<Vector3> points, float seconds)
    {
        Launch<PathMotion>(moved, seconds, out Tween tween).Aim(points);
        return tween;
    }

    internal Tween Shake(SceneObject shaken, float seconds, float strength)
    {
        Launch<ShakeMotion>(shaken, seconds, out Tween tween).Aim(seconds, strength, dice);
        return tween.Ease(Easing.Linear);
    }

    /// <summary>Takes back what frames have shown ahead, so that a step reads the same values at any frame rate.</summary>
    internal void BeginStep()
    {
        if (isLookingAhead)
            Visit(unscaled: false, 0, static (motion, delta) => motion.LookAhead(delta));
        isLookingAhead = false;
    }

    internal void Step()
    {
        Visit(unscaled: false, Clock.StepLength, static (motion, delta) => motion.Advance(delta));
        Recycle();
    }

    internal void Frame()
    {
        double ahead = World.Clock.StepBlend * Clock.StepLength;
        if (ahead > 0 && World.Clock.Scale > 0)
        {
            isLookingAhead = true;
            Visit(unscaled: false, ahead, static (motion, delta) => motion.LookAhead(delta));
        }
        Visit(unscaled: true, World.Clock.RealDelta, static (motion, delta) => motion.Advance(delta));
        Recycle();
    }

    private Tween Feed<TValue>(
        SceneObject anchor,
        TValue from,
        TValue to,
        float seconds,
        Action<TValue> set,
        TweenProperty<Action<TValue>, TValue> callback
    )
        where TValue : struct
    {
        Launch<PropertyMotion<Action<TValue>, TValue>>(anchor, seconds, out Tween tween).Aim(set, callback, from, to);
        return tween;
    }

    private T Launch<T>(SceneObject anchor, float seconds, out Tween tween)
        where T : Motion, new()
    {
        if (!pools.TryGetValue(typeof(T), out Stack<Motion>? pool))
            pools[typeof(T)] = pool = [];
        T motion = pool.TryPop(out Motion? spare) ? (T)spare : new T();
        motion.Start(anchor, seconds);
        running.Add(motion);
        tween = new Tween(motion);
        return motion;
    }

    // Hot. Tweens that are started during the walk wait for the next one.
    private void Visit(bool unscaled, double delta, Action<Motion, double> action)
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            Motion motion = running[i];
            if (motion.HasEnded || motion.IsUnscaled != unscaled)
                continue;
            try
            {
                action(motion, delta);
            }
            catch (Exception exception)
            {
                motion.End();
                World.Log.Exception(exception);
            }
        }
    }

    private void Recycle()
    {
        int kept = 0;
        for (int i = 0; i < running.Count; i++)
        {
            Motion motion = running[i];
            if (motion.HasEnded)
                pools[motion.GetType()].Push(motion);
            else
                running[kept++] = motion;
        }
        running.RemoveRange(kept, running.Count - kept);
    }

    /// <summary>Properties whose subject is the caller's setter. They are never read: the caller names the start.</summary>
    private static class Callbacks
    {
        public static readonly TweenProperty<Action<float>, float> Number = Of<float>(float.Lerp);
        public static readonly TweenProperty<Action<Color>, Color> Tint = Of<Color>(Maths.Color.Lerp);

        private static TweenProperty<Action<T>, T> Of<T>(Func<T, T, float, T> blend)
            where T : struct => new(_ => default, (set, value) => set(value), blend);
    }
}
