namespace SmallHours.Engine.Tweens;

/// <summary>How a tween spreads its way over its time. Each curve comes as in, out and in-out, in that order.</summary>
public enum Easing
{
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InOutQuart,
    InExpo,
    OutExpo,
    InOutExpo,
    InBack,
    OutBack,
    InOutBack,
    InElastic,
    OutElastic,
    InOutElastic,
    InBounce,
    OutBounce,
    InOutBounce,
    Linear,
}

/// <summary>The curves behind <see cref="Easing"/>. Out and in-out are the in curve, mirrored.</summary>
public static class EasingCurves
{
    private const int FormsOfACurve = 3;
    private const float BackOvershoot = 1.70158f;
    private const float ElasticPeriod = 0.3f;

    /// <summary>The share of the way covered at a share of the time: exactly 0 at the start and 1 at the end.</summary>
    public static float At(this Easing easing, float time)
    {
        if (time is <= 0 or >= 1 || easing == Easing.Linear)
            return Math.Clamp(time, 0, 1);

        int form = (int)easing % FormsOfACurve;
        Easing curve = easing - form;
        return form switch
        {
            0 => In(curve, time),
            1 => 1 - In(curve, 1 - time),
            _ => time < 0.5f ? In(curve, 2 * time) / 2 : 1 - In(curve, 2 - 2 * time) / 2,
        };
    }

    private static float In(Easing curve, float t) =>
        curve switch
        {
            Easing.InQuad => t * t,
            Easing.InCubic => t * t * t,
            Easing.InQuart => t * t * t * t,
            Easing.InExpo => Surge(t),
            Easing.InBack => t * t * ((BackOvershoot + 1) * t - BackOvershoot),
            Easing.InElastic => Surge(t) * MathF.Cos((t - 1) * MathF.Tau / ElasticPeriod),
            _ => Hop(t),
        };

    private static float Surge(float t) => MathF.Pow(2, 10 * (t - 1));

    // Three hops and half of a fourth, each twice as long and four times as high as the one before.
    private static float Hop(float t)
    {
        float along = t * 11;
        float halfLength = 0.5f;
        for (; along > 2 * halfLength; halfLength *= 2)
            along -= 2 * halfLength;
        return along * (2 * halfLength - along) / 16;
    }
}
