// Animation layers, footsteps, and how night and rain show on the role.
public sealed partial class RoleBase
{
    private const int LayerFadeSteps = 10;
    private const float RimFadeSeconds = 0.5f;

    private readonly TimedSequence?[] layerFades = new TimedSequence?[RoleAnimation.DeathLayer + 1];

    /// <summary>Shown at night and in rain.</summary>
    public SceneObject? effect { get; init; }

    /// <summary>Shown at night.</summary>
    public SceneObject? eyeEffect { get; init; }
    public Skin? smr { get; init; }

    /// <summary>The body's rim colour at night.</summary>
    public Color red { get; init; }

    /// <summary>Fades a layer in or out, always from the far end.</summary>
    public void SetAnimatorWeight(int level, int value)
    {
        layerFades[level]?.Stop();
        layerFades[level] = Run(setLayerWeightIE(level, value));
    }

    public bool IsPlayAnimtor(int layer, string name) => myAnim.IsIn(name, layer);

    /// <returns>The length of what the body is playing now.</returns>
    public float enterTriggerofName(string triggerName)
    {
        myAnim.Trigger(triggerName);
        return myAnim.StateLength(RoleAnimation.BodyLayer);
    }

    /// <summary>Called by the walk at each footfall.</summary>
    public void WalkSound() => Sounds.PlayAudioByRandom(roleArgs.WalkAudioList, Owner.Position);

    /// <summary>Called by the run at each footfall.</summary>
    public void RunSound() => Sounds.PlayAudioByRandom(roleArgs.RunAudioList, Owner.Position);

    private IEnumerable<Wait> setLayerWeightIE(int level, int value)
    {
        for (int i = 0; i < LayerFadeSteps; i++)
        {
            yield return Wait.Seconds(0.02f);
            float progress = (float)i / LayerFadeSteps;
            myAnim.SetWeight(level, value != 0 ? progress : 1 - progress);
        }
        myAnim.SetWeight(level, value);
    }

    private void eh_sunComing()
    {
        if (featureData is { } data)
            (walkVitTime, idleVitTime, idleHpTime) = (data.SunWalkVitTime, data.SunIdleVitTime, data.SunIdleHpTime);
        ShowNightLook(false);
    }

    private void eh_moonComing()
    {
        if (featureData is { } data)
            (walkVitTime, idleVitTime, idleHpTime) = (data.MoonWalkVitTime, data.MoonIdleVitTime, data.MoonIdleHpTime);
        ShowNightLook(true);
    }

    private void eh_rainComing() => effect?.Active = true;

    private void eh_rainEnd() => effect?.Active = false;

    private void ShowNightLook(bool night)
    {
        effect?.Active = night;
        eyeEffect?.Active = night;
        smr?.TweenRim(night ? red : Color.Black, RimFadeSeconds);
    }
}
