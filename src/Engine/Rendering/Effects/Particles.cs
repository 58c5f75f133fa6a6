namespace SmallHours.Engine.Rendering;

/// <summary>Sends out particles of one or more styles, drawn in the order given. They run on game time.</summary>
public sealed class Particles(params ParticleStyle[] styles) : VisualEffect
{
    // Made at the first play, and never when nothing is drawn.
    private ParticleFlow[] flows = [];

    public bool PlaysOnActivation { get; init; } = true;
    public Color Tint { get; set; } = Color.White;

    /// <summary>Sends out the bursts and starts the flows; particles already on their way fly on.</summary>
    public void Play()
    {
        if (!World.Host.Draws)
            return;
        if (flows.Length == 0)
            flows = Array.ConvertAll(styles, static style => new ParticleFlow(style));
        foreach (ParticleFlow flow in flows)
            flow.Start(World.Clock.Time);
    }

    /// <summary>Sends out no more; particles already on their way fly on.</summary>
    public void Stop()
    {
        foreach (ParticleFlow flow in flows)
            flow.Stop(World.Clock.Time);
    }

    internal override void Draw(EffectBatch batch)
    {
        ref readonly Matrix4x4 pose = ref Owner.DrawMatrix;
        float scale = new Vector3(pose.M11, pose.M12, pose.M13).Length();
        foreach (ParticleFlow flow in flows)
        {
            if (flow.IsSpent(batch.Now) || !batch.CanSee(pose.Translation, flow.Reach * scale))
                continue;
            flow.CatchUp(batch.Now, pose);
            flow.Draw(batch, Tint);
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysOnActivation)
            Play();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        double now = World.Clock.Time;
        foreach (ref ParticleFlow flow in flows.AsSpan())
        {
            if (!flow.Style.Lingers || flow.IsSpent(now))
            {
                flow.Clear();
                continue;
            }
            flow.CatchUp(now, Owner.WorldMatrix);
            flow.Stop(now);
            World.View.Effects.KeepLingering(flow, Tint);
            flow = new ParticleFlow(flow.Style);
        }
    }
}
