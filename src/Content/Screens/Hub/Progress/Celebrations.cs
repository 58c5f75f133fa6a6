/*
 * Adds bursts of light that clean up after themselves. A burst is built once and hidden; showing
 * it starts its tween, whose last step hides it again, so the same object can be shown any number
 * of times.
 */
using SmallHours.Content.Kit.Interface;
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Screens.Hub;

internal static class Celebrations
{
    /// <summary>
    /// Keep this even: long and short sparks alternate, and with an odd number two long ones would
    /// meet where the ring closes.
    /// </summary>
    private const int Sparks = 14;
    private const float Reach = 260;

    /// <summary>Bursts of light in the middle of a screen. Each plays when it is shown, and then hides again.</summary>
    public static SceneObject[] AddBursts(this SceneObject screen, int count, Icon spark, Color color) =>
        [.. Enumerable.Range(0, count).Select(_ => screen.AddBurst(spark, color))];

    /// <inheritdoc cref="AddBursts"/>
    public static SceneObject AddBurst(this SceneObject screen, Icon spark, Color color, float seconds = 0.9f)
    {
        SceneObject burst = screen.AddGroup("Burst", Place.Centre(2 * Reach, 2 * Reach)).Hidden();
        Widget whole = burst.Require<Widget>();
        SceneObject wave = burst.AddOutline("Wave", Place.Fill(50), color, 6).Owner;
        wave.AddGlow(Place.Fill(90), color.WithAlpha(0.45f), softness: 110);
        SceneObject[] sparks =
        [
            .. Enumerable
                .Range(0, Sparks)
                .Select(i => burst.AddIcon(spark, Place.Centre(44 - i % 2 * 16, 44 - i % 2 * 16), color).Owner),
        ];
        burst.Add(new PreparedTween(seconds, Show) { Easing = Easing.Linear, PlaysOnActivation = true });
        return burst;

        void Show(SceneObject _, float time)
        {
            // Time arrives linear and is eased here, so that the spread slows down while the fade
            // speeds up: halfway through, opacity is still 1 - 0.25 = 0.75.
            float spread = Easing.OutQuart.At(time);
            whole.Opacity = 1 - time * time;
            wave.LocalScale = new(float.Lerp(0.2f, 1, spread));
            foreach (var (i, one) in sparks.Index())
                one.LocalPosition = new(MeshBuilder.Spoke(i, Sparks) * spread * Reach * (1 - i % 2 * 0.35f), 0);
            if (time >= 1)
                burst.Active = false;
        }
    }
}
