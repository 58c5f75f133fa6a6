/*
 * Builds shots that end in a blast. Shell, Bolt and Guided each return a builder that makes a
 * visible missile and a hidden explosion, then hands both to the component that runs the shot:
 * BoomEffect, BoomCrossbow or AutoRPG. The mesh is shared by the shots that one builder makes.
 * NoseFirst serves the guided rocket alone and turns it along its path.
 */
using SmallHours.Content.Kit.Effects;
using SmallHours.Content.Kit.Shapes;
using SmallHours.Content.Sounds;

namespace SmallHours.Content.Weapons;

/// <summary>Shots that explode.</summary>
internal static class Missiles
{
    /// <summary>Well out of sight, as one that meets nothing just vanishes.</summary>
    private const float Range = 36;
    /// <summary>
    /// Gives a bolt a flight of 36 / 55, or about 0.65 seconds.
    /// </summary>
    private const float BoltSpeed = 55;

    /// <summary>The bolt's sound ticks for this long before it bursts.</summary>
    private const float FuseSeconds = 0.5f;

    /// <summary>
    /// Starts 1 behind its object, at the tail, and drifts slowly in all directions, so it hangs
    /// where the missile has passed.
    /// </summary>
    private static readonly ParticleStyle Smoke = Flames.Smoke with
    {
        Rate = 70,
        Life = (0.45f, 0.8f),
        Offset = new(0, 0, -1),
        Area = new(0.2f),
        Speed = (0.3f, 1),
        Spread = (0, 180),
        Size = (0.35f, 0.5f),
        Color = Color.Hex(0xD8D2CA).WithAlpha(0.55f),
        FadeIn = 0.08f,
        FadeOut = 0.8f,
        Lingers = true,
    };

    /// <summary>
    /// Shares Smoke's place at the tail but lives at most 0.12 seconds, so the fire stays close to
    /// the missile and the smoke trails on behind. It must stay below Smoke, which it copies.
    /// </summary>
    private static readonly ParticleStyle Burn = Smoke with
    {
        Rate = 130,
        Life = (0.07f, 0.12f),
        Size = (0.5f, 0.7f),
        Growth = 0.3f,
        Color = Flames.Core,
        EndColor = Flames.Cooling,
        FadeIn = 0,
        FadeOut = 0.2f,
        Glow = 0.3f,
        Lit = false,
    };

    /// <param name="exhaust">The size of its fiery tail.</param>
    public static EffectBuilder Shell(Mesh mesh, float speed, float blast, float exhaust) =>
        (root, weapon) =>
        {
            root.AddTrigger(weapon.Muzzle.Z, width: 0.7f);
            SceneObject shell = root.AddChild("Shell", weapon.Muzzle);
            shell.Add(new Model(mesh, Materials.Solid));
            LightPulse.AddTo(shell, new(0, 0.5f, -1), Flames.Firelight, 12 * exhaust, range: 7);
            // The blast sets the look of the explosion, dic and the shake together, so a blast of
            // 4 shakes by 2. Dividing Range by the speed keeps the distance the same for slow and
            // fast shells: at a speed of 18 the flight takes 2 seconds.
            root.Add(
                new BoomEffect
                {
                    effectA = shell,
                    effectB = root.AddHiddenExplosion(blast, ahead: weapon.Muzzle.Z),
                    ps = root.AddParticles("Exhaust", weapon.Muzzle, exhaust, Smoke, Burn).Require<Particles>(),
                    dic = blast,
                    speed = speed,
                    flyTime = Range / speed,
                    audioName = SoundIds.Weapon(weapon.Id, "Boom"),
                    isAngle = weapon.IsAimed,
                    selfShakeTime = 0.1f,
                    selfShakeValue = exhaust,
                    boomShakeTime = 0.2f,
                    boomShakeValue = blast / 2,
                }
            );
        };

    public static EffectBuilder Bolt(Mesh mesh, float blast) =>
        (root, weapon) =>
        {
            // Short, so that a bolt in a wall is shown with its head in it.
            root.AddTrigger(tip: 1);
            // Keeps the muzzle's x and y but takes the trigger's tip, 1, for z. At the muzzle's
            // own z, the bolt would not line up with the box that does the hitting.
            SceneObject flying = root.AddChild("Flying", weapon.Muzzle with { Z = 1 });
            flying.WithStreak(Color.Hex(0xFF5A40), 0.12f, 0.12f).Add(new Model(mesh, Materials.Solid));

            // A second copy of the bolt, without a streak, for the time between landing and
            // bursting.
            SceneObject stuck = root.AddHidden("Stuck");
            stuck.AddChild("Bolt", new(0, 0, -0.2f)).Add(new Model(mesh, Materials.Solid));
            SceneObject warning = stuck.AddParticles(
                "Warning",
                new(0, 0.3f, -0.6f),
                2.4f,
                Impacts.Glint,
                Impacts.Flash
            );
            warning.Require<Particles>().Tint = Color.Hex(0xFF4030);
            // Four rounds of 0.06 and 0.08 come to 0.56 seconds, just over FuseSeconds. A longer
            // fuse would want more rounds.
            stuck.Add(
                new DelayEnable
                {
                    effect = warning,
                    time1 = 0.06f,
                    time2 = 0.08f,
                    isLoopNumber = 4,
                }
            );

            root.Add(
                new BoomCrossbow
                {
                    effectA = flying,
                    effectA2 = stuck,
                    effectB = root.AddHiddenExplosion(blast),
                    dic = blast,
                    speed = BoltSpeed,
                    flyTime = Range / BoltSpeed,
                    reclyBoomTime = FuseSeconds,
                    isAngle = weapon.IsAimed,
                    boomShakeTime = 0.15f,
                    boomShakeValue = blast / 2,
                }
            );
        };

    public static EffectBuilder Guided(Mesh mesh) =>
        (root, weapon) =>
        {
            SceneObject rocket = root.AddChild("Rocket").WithStreak(Flames.Hot, 0.2f, 0.1f);
            rocket.Add(new Model(mesh, Materials.Solid));
            rocket.Add(new NoseFirst());
            rocket.AddParticles("Exhaust", default, 0.7f, Smoke with { Rate = 150 }, Burn);
            // Takes the radius from AutoRPG, so the burst that is seen keeps to the one that
            // component declares.
            SceneObject burst = root.AddHiddenExplosion(AutoRPG.BlastRadius);
            // The sound sits on the hidden burst and so waits until that is shown.
            burst.Add(new SoundOnShow(SoundIds.Weapon(weapon.Id, "Boom")));
            root.Add(
                new AutoRPG
                {
                    effectA = rocket,
                    effectB = burst,
                    boomShakeTime = 0.1f,
                    boomShakeValue = 1,
                }
            );
        };

    /// <summary>Points its object the way it is being carried.</summary>
    private sealed class NoseFirst : Component
    {
        /// <summary>
        /// Where the object was at the last step, or null if there has been none since it was
        /// enabled.
        /// </summary>
        private Vector3? before;

        /// <summary>
        /// Forgets the last flight each time the object is enabled. Otherwise a rocket used again
        /// would take its first heading from where the one before had ended.
        /// </summary>
        protected override void OnEnabled() => (before, Owner.LocalRotation) = (null, Quaternion.Identity);

        protected override void OnStep()
        {
            // Looks at the point as far ahead as the last step was long: from z 4 to z 5, it looks
            // at z 6. The first step has nothing to compare with and only records the position.
            if (before is { } last)
                Owner.LookAt(2 * Owner.Position - last);
            before = Owner.Position;
        }
    }
}
