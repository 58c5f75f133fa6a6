/// <summary>A rocket or a shell: it flies straight and bursts on the first thing it meets.</summary>
public sealed class BoomEffect : EffectBase, IContactListener
{
    private BoxShape bCollider = null!;
    private SoundEmitter m_Audio = null!;
    private float time;
    /// <summary>
    /// Changed only through SetFlying, which keeps it in step with the shell's look and its
    /// collider.
    /// </summary>
    private bool isFly;

    /// <summary>The shell in flight.</summary>
    public required SceneObject effectA { get; init; }

    /// <summary>The explosion.</summary>
    public required SceneObject effectB { get; init; }

    /// <summary>The radius of the blast.</summary>
    public required float dic { get; init; }
    public required float speed { get; init; }
    public required float flyTime { get; init; }

    /// <summary>The sound template of the explosion.</summary>
    public required string audioName { get; init; }

    /// <summary>The exhaust.</summary>
    public Particles? ps { get; init; }
    public float boomShakeTime { get; init; }
    public float boomShakeValue { get; init; }

    public override void OnSpawn(object? args)
    {
        // Fills in the launch state first; then the clock and the flight of a reused shell start
        // afresh.
        base.OnSpawn(args);
        time = 0;
        SetFlying(true);
    }

    public override void OnUnSpawn() => effectB.Active = false;

    public void OnContactBegan(Shape other)
    {
        // Stops at NPCs too, which StopsShots leaves out. Other shapes are flown through.
        if (!other.StopsShots() && other.Tag != Consts.T_NPC)
            return;
        // The step may have carried the shell past the point of contact, so it is set back before
        // the blast is shown and dealt.
        Owner.Position = bCollider.PositionAtContact;
        // Turning the collider off along with the flight keeps the spent shell from meeting
        // further shapes.
        SetFlying(false);
        Explode(effectB, dic, boomShakeTime, boomShakeValue);
        m_Audio.PlayIfSoundIsOn();
    }

    protected override void OnCreated()
    {
        bCollider = Owner.Require<BoxShape>();
        m_Audio = EffectSounds.Create(audioName, Owner);
    }

    protected override void OnStep()
    {
        // While the game has not started the shell hangs still, and its flight time does not run.
        if (!isFly || !DataCenter.Instance.m_GameArgs.isStart)
            return;
        time += Clock.StepLength;
        // A shell that runs out of time vanishes without a blast, and still takes the step below.
        if (time > flyTime)
            SetFlying(false);
        Owner.FlyOneStep(speed);
    }

    private void SetFlying(bool flying)
    {
        isFly = effectA.Active = bCollider.Enabled = flying;
        // The exhaust is optional, so a shell without particles skips both calls.
        if (flying)
            ps?.Play();
        else
            ps?.Stop();
    }
}
