/// <summary>
/// The flamethrower's flame and roar. It is never put away at once: <see cref="ComeBack"/> lets it die down.
/// </summary>
public sealed class FlamethrowerController : Component, IReusable, IshowPrewarmEffect
{
    private const float FadeSeconds = 1;

    private SoundEmitter m_Audio = null!;
    private Tween fade;

    /// <summary>The flame.</summary>
    public required SceneObject effectA { get; init; }

    /// <summary>The puff it goes out with.</summary>
    public required SceneObject effectB { get; init; }

    /// <summary>What joins the flame after <see cref="time"/> seconds, and outlasts it a little.</summary>
    public required SceneObject hideGo { get; init; }
    public required float time { get; init; }
    public required string weaponName { get; init; }

    /// <summary>The sound template of the roar.</summary>
    public required string audioPath { get; init; }

    /// <summary>Whether it is going out.</summary>
    public bool isRecly { get; private set; }

    public void OnSpawn(object? args)
    {
        fade.Kill();
        m_Audio.Volume = 0;
        isRecly = effectB.Active = hideGo.Active = false;
        RunAfter(time, () => hideGo.Active = true);
    }

    public void OnShow()
    {
        effectA.Active = true;
        m_Audio.PlayIfSoundIsOn();
        FadeTo(1);
    }

    public void ComeBack()
    {
        isRecly = true;
        FadeTo(0).Then(CloseAudio);
        Run(DieDown());
    }

    public void CloseAudio() => m_Audio.Stop();

    public void OnUnSpawn() => effectA.Active = false;

    protected override void OnCreated()
    {
        m_Audio = EffectSounds.Create(audioPath, Owner);
        m_Audio.Loop = true;
    }

    private Tween FadeTo(float volume)
    {
        fade.Kill();
        return fade = m_Audio.TweenVolume(volume, FadeSeconds);
    }

    private IEnumerable<Wait> DieDown()
    {
        effectB.Active = true;
        yield return Wait.Seconds(0.3f);
        effectA.Active = false;
        yield return Wait.Seconds(0.5f);
        hideGo.Active = false;
        yield return Wait.Seconds(0.5f);
        effectB.Active = false;
        PoolBase.Instance.SubUnSpawn(weaponName + "PrewarmEffect", Owner);
    }
}
