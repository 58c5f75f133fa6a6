/*
 * Keeps the birth data of one emitter's particles and works out place, size and colour from age at
 * each drawing. Start sets the schedule, CatchUp adds the births that have come due, and Draw
 * emits quads into the EffectBatch and drops the dead. Stop ends further streaming but lets living
 * particles finish, while Clear removes them at once. A lingering flow is drawn by the batch
 * without further births, from the last Pose it was given.
 */
using System.Runtime.InteropServices;

namespace SmallHours.Engine.Rendering;

/// <summary>
/// The particles of one style from one emitter. A particle's whole flight follows from its birth, so nothing is
/// simulated: births are caught up with only when the flow is about to be drawn, and an unseen flow costs nothing.
/// </summary>
internal sealed class ParticleFlow(ParticleStyle style)
{
    private const float RestHeight = 0.06f;

    // Looks only: drawing from the world's dice would let the view change the rules.
    private static readonly Dice Dice = new(nameof(ParticleFlow));

    private readonly List<Particle> particles = [];
    private double startsAt;
    /// <summary>
    /// A flow that was never started, or was cleared, counts as spent and streams nothing.
    /// </summary>
    private double endsAt = double.NegativeInfinity;
    private double caughtUpTo;
    private bool burstOwed;
    private Vector3? lastOrigin;

    public ParticleStyle Style => style;
    public float Reach { get; } = style.Reach;

    /// <summary>The emitter's pose when births were last caught up with.</summary>
    public Matrix4x4 Pose { get; private set; }

    /// <summary>
    /// The last birth comes no later than endsAt, so after the longest life nothing can be left.
    /// </summary>
    public bool IsSpent(double now) => now > endsAt + style.Life.Most;

    public void Start(double now)
    {
        startsAt = caughtUpTo = now + style.Delay;
        // With no rate there is only the burst, so the flow ends as it starts.
        endsAt = startsAt + (style.Rate > 0 ? style.Duration : 0);
        burstOwed = true;
        // Forgetting the old place keeps a restarted emitter from stringing births across the gap.
        lastOrigin = null;
    }

    /// <summary>
    /// The minimum keeps a late Stop from prolonging a flow that has already ended.
    /// </summary>
    public void Stop(double now) => endsAt = Math.Min(endsAt, now);

    public void Clear()
    {
        particles.Clear();
        endsAt = double.NegativeInfinity;
        burstOwed = false;
    }

    public void CatchUp(double now, in Matrix4x4 pose)
    {
        Pose = pose;
        // The burst may be born up to a step ahead of time; Draw counts its age as 0 until then.
        if (burstOwed && now >= startsAt - Clock.StepLength)
        {
            burstOwed = false;
            for (int i = 0; i < style.Burst; i++)
                Bear(startsAt, pose);
        }

        if (style.Rate > 0)
        {
            // Those born since the last look are strung along the way the emitter has come.
            double since = caughtUpTo;
            double interval = 1.0 / style.Rate;
            // Births so old that they must have died already are skipped, which bounds the work
            // after a long time unseen.
            caughtUpTo = Math.Max(caughtUpTo, now - style.Life.Most);
            Matrix4x4 onTheWay = pose;
            // At rate 10, caught up to 2.0 and with now at 2.25, this bears at 2.1 and 2.2, and
            // the remaining 0.05 carries over to the next call. Entering the loop means now is
            // past since, so the division holds.
            for (; caughtUpTo + interval <= Math.Min(now, endsAt); caughtUpTo += interval)
            {
                float along = (float)((caughtUpTo + interval - since) / (now - since));
                onTheWay.Translation = Vector3.Lerp(lastOrigin ?? pose.Translation, pose.Translation, along);
                Bear(caughtUpTo + interval, onTheWay);
            }
        }
        lastOrigin = pose.Translation;
    }

    // Hot.
    public void Draw(EffectBatch batch, Color tint)
    {
        Span<Particle> all = CollectionsMarshal.AsSpan(particles);
        int alive = 0;
        foreach (ref readonly Particle particle in all)
        {
            float age = (float)Math.Max(batch.Now - particle.BornAt, 0);
            if (age >= particle.Life)
                continue;
            Draw(batch, particle, age, tint);
            // Survivors move forward over the dead, in order. The write index never passes the
            // read index, so no unread particle is overwritten.
            all[alive++] = particle;
        }
        CollectionsMarshal.SetCount(particles, alive);
    }

    private void Bear(double bornAt, in Matrix4x4 pose)
    {
        Vector3 position =
            style.Offset + style.Area * new Vector3(Dice.Spread(0.5f), Dice.Spread(0.5f), Dice.Spread(0.5f));
        // The tilt applies first and the random roll second, so headings spread in a cone round
        // the style's direction.
        Quaternion aside = Rotations.Euler(0, 0, Dice.Range(0f, 360)) * Rotations.Euler(style.Spread.Draw(Dice), 0, 0);
        Vector3 heading = (Rotations.Look(style.Direction) * aside).Turn(Vector3.UnitZ);
        // The length of the pose's first row is its scale along X. Headings are left unnormalised,
        // so a larger emitter throws its particles further too.
        float scale = new Vector3(pose.M11, pose.M12, pose.M13).Length();
        particles.Add(
            new Particle(
                bornAt,
                style.Life.Draw(Dice),
                style.Attached ? position : Vector3.Transform(position, pose),
                style.Attached ? heading : Vector3.TransformNormal(heading, pose),
                style.Speed.Draw(Dice),
                style.Size.Draw(Dice) * scale,
                style.Tumble is null ? 0 : Dice.Range(0, MathF.Tau),
                Dice.Spread(style.Tumble ?? 0) * Rotations.DegreesToRadians
            )
        );
    }

    private void Draw(EffectBatch batch, in Particle particle, float age, Color tint)
    {
        Vector3 position = particle.Origin + particle.Heading * (particle.Speed * style.Travel(age));
        Vector3 heading = particle.Heading;
        if (style.Attached)
            (position, heading) = (Vector3.Transform(position, Pose), Vector3.TransformNormal(heading, Pose));
        // Gravity comes after the pose, so attached particles also fall along the world's Y. At
        // gravity 10 and age 0.5 the drop is 1.25.
        position.Y -= style.Gravity * age * age / 2;

        // Landing is judged afresh from the age at each drawing. Only the height is held, so the
        // sideways flight goes on.
        bool landed = style.Gravity > 0 && position.Y < RestHeight;
        if (landed || style.Facing == ParticleFacing.Ground)
            position.Y = MathF.Max(position.Y, RestHeight);

        float lived = age / particle.Life;
        // Growing sprites swell early and shrinking ones shrink late: at half life the change is
        // 0.875 done in the first case and 0.25 in the second.
        float grown = style.Growth > 1 ? 1 - (1 - lived) * (1 - lived) * (1 - lived) : lived * lived;
        float half = particle.Size * float.Lerp(1, style.Growth, grown) / 2;
        // Leaving here skips only the drawing; the caller still keeps the particle.
        if (!batch.CanSee(position, half * MathF.Max(style.Stretch, 1)))
            return;

        Vector3 right,
            up;
        if (landed || style.Facing == ParticleFacing.Ground)
            (right, up) = (Vector3.UnitX, Vector3.UnitZ);
        else if (style.Facing == ParticleFacing.Flight)
        {
            // The floor of 0.01 leaves a direction to normalise when drag has used up the speed
            // and there is no gravity.
            float speed = MathF.Max(particle.Speed * MathF.Exp(-style.Drag * age), 0.01f);
            up = (heading * speed - Vector3.UnitY * (style.Gravity * age)).Normalised();
            right = batch.Across(position, up);
        }
        else
            (right, up) = (batch.Right, batch.Up);

        if (style.Tumble is not null)
        {
            // Turns both axes together within their plane. A landed particle lies at its birth
            // angle, without spin.
            var (sin, cos) = MathF.SinCos(particle.Angle + (landed ? 0 : particle.Spin * age));
            (right, up) = (right * cos + up * sin, up * cos - right * sin);
        }

        Color color = ColorAt(lived) * tint;
        if (style.Lit)
            color *= batch.LightAt(position);
        // Comes after the light is read, so the shift toward the eye doesn't alter the shading.
        if (style.InFront > 0)
            position += batch.TowardEye(position) * style.InFront;
        batch.Add(style.Sprite, position, right * half, up * (half * style.Stretch), color, style.Glow);
    }

    private Color ColorAt(float lived)
    {
        Color color = style.EndColor is { } end ? Color.Lerp(style.Color, end, lived) : style.Color;
        // The fades are shares of life: with FadeIn 0.2, a particle at 0.1 has half its alpha. A
        // zero share skips its division.
        float appeared = lived < style.FadeIn ? lived / style.FadeIn : 1;
        float left = 1 - lived < style.FadeOut ? (1 - lived) / style.FadeOut : 1;
        return color.WithAlpha(color.A * appeared * left);
    }

    /// <summary>
    /// Fixed at birth. Origin and Heading are in the emitter's space for an attached style and in
    /// the world's otherwise; Angle and Spin are in radians.
    /// </summary>
    private readonly record struct Particle(
        double BornAt,
        float Life,
        Vector3 Origin,
        Vector3 Heading,
        float Speed,
        float Size,
        float Angle,
        float Spin
    );
}
