/// <summary>The splashes that cover the screen while the player is blinded.</summary>
public sealed class GrowBlind : HudPiece
{
    private const float PopSeconds = 0.5f;
    private const float FadeSeconds = 0.5f;
    private const float ShrinkSeconds = 0.1f;

    /// <summary>
    /// Indexed by the turn in which a splash pops, so there must be at least as many delays as
    /// images.
    /// </summary>
    private static readonly float[] PopDelays = [0, 0.1f, 0.15f];

    private readonly List<Tween> tweens = [];

    /// <summary>Three, each at scale 0.</summary>
    public required ImageBox[] images { get; init; }
    public required Color colorStart { get; init; }
    public required Color colorEnd { get; init; }

    protected override void addEventListener()
    {
        Listen(Define.EvtId_OpenGrowBlind, eh_OpenGrowBlind);
        Listen(Define.EvtId_CloseGrowBlindWait, eh_CloseGrowBlindWait);
    }

    private void eh_OpenGrowBlind()
    {
        StopTweens();
        bool backward = JwRandomUtil.Instance.Rate(50);
        for (int i = 0; i < images.Length; i++)
        {
            // Backward order takes the images from the end while the delays still run forward: of
            // three, images[2] pops at once and images[0] after 0.15 s.
            ImageBox splash = images[backward ? ^(i + 1) : i];
            splash.Owner.Active = true;
            splash.Color = colorStart;
            tweens.Add(splash.Owner.TweenScale(1, PopSeconds).Ease(Easing.OutElastic).Delay(PopDelays[i]));
        }
    }

    private void eh_CloseGrowBlindWait()
    {
        // Pops still under way are stopped first, or they would go on growing the splashes that
        // this is about to shrink.
        StopTweens();
        foreach (ImageBox splash in images)
        {
            tweens.Add(splash.TweenColor(colorEnd, FadeSeconds));
            // The shrink waits for the fade to finish, so a splash is switched off about 0.6 s
            // after the event. It is left at scale 0, from which the next pop can grow.
            Tween shrinking = splash.Owner.TweenScale(0, ShrinkSeconds).Delay(FadeSeconds);
            tweens.Add(shrinking.Then(() => splash.Owner.Active = false));
        }
    }

    // A close that is still under way must not wipe off a new blinding.
    private void StopTweens()
    {
        // Clearing the list only forgets the tweens, so each must be killed before that.
        tweens.ForEach(static tween => tween.Kill());
        tweens.Clear();
    }
}
