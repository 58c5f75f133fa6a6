namespace GameEngine.ObjectSystem;

/// <summary>The health bar that hangs over an enemy for a moment after each hit.</summary>
public sealed class MonsterHp : Component
{
    private const float SlideSeconds = 0.3f;
    private const float ShownSeconds = 1.3f;

    /// <summary>The fill.</summary>
    public required ImageBox hp;
    public required ImageBox bg1;
    public required ImageBox bg2;

    /// <summary>The colour of all three images at a hit.</summary>
    public required Color restColor;

    /// <summary>The colour that they fade to.</summary>
    public required Color endColor;

    private EnemyBase? enemy;
    private Vector3 offset;
    private float time;
    private Tween sliding;
    private (Tween Fill, Tween Back, Tween Frame) fading;

    public void Init(EnemyBase m_Enemy)
    {
        enemy = m_Enemy;
        offset = new(0, m_Enemy.monsterArgs.HpOffset, 0);
        Follow(m_Enemy.Owner);
    }

    /// <summary>Shows a fraction at once, in full colour.</summary>
    public void Reast(float a)
    {
        // A flame hits in every step, which would pile up dozens of tweens on each bar.
        foreach (Tween running in (ReadOnlySpan<Tween>)[sliding, fading.Fill, fading.Back, fading.Frame])
            running.Kill();
        hp.Color = bg1.Color = bg2.Color = restColor;
        hp.Fill = a;
    }

    /// <summary>Slides to a fraction and begins to fade.</summary>
    public void SetHp(float a)
    {
        time = 0;
        sliding = hp.TweenFill(a, SlideSeconds);
        EndColor();
    }

    public void EndColor() => fading = (Fade(hp), Fade(bg1), Fade(bg2));

    public void EndHp()
    {
        enemy?.HpRest();
        enemy = null;
        Owner.Active = false;
    }

    protected override void OnLateFrame()
    {
        time += World.Clock.Delta;
        if (time > ShownSeconds || !enemy.Exists())
            EndHp();
        else
            Follow(enemy.Owner);
    }

    private Tween Fade(ImageBox image) => image.TweenColor(endColor, ShownSeconds).Ease(Easing.InExpo);

    private void Follow(SceneObject enemyTarget)
    {
        if (World.View.MainCamera is { } camera)
            Owner.Require<Widget>().ScreenPosition = camera
                .WorldToScreen(enemyTarget.SmoothMatrix.Translation + offset)
                .AsVector2();
    }
}
