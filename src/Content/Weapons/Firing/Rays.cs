/*
 * Builds two shots, the laser's beam and a ball of lightning. Each makes its visible parts at the
 * muzzle and hands them to a component that runs the shot, LaserEffect or LightningChain.
 */
using SmallHours.Content.Kit.Effects;

namespace SmallHours.Content.Weapons;

/// <summary>Shots of light and of lightning.</summary>
internal static class Rays
{
    public static readonly Color Dawn = Color.Hex(0xFF4FA0);

    private const float BeamSpeed = 150;
    private const float BeamRange = 34;
    private const float BallSpeed = 36;

    public static void Beam(SceneObject root, WeaponDesign weapon)
    {
        root.AddTrigger(weapon.Muzzle.Z);
        // At a speed of 150, a streak of 0.2 seconds is up to 30 long. The whole flight of 34
        // takes about 0.23 seconds, so the moving point looks like a standing beam.
        root.AddChild("Beam", weapon.Muzzle).WithStreak(Dawn, 0.26f, 0.2f);
        SceneObject hit = root.AddHidden("Hit", weapon.Muzzle);
        hit.AddDischarge(Dawn, 1.2f);
        root.Add(
            new LaserEffect
            {
                hitEffect = hit,
                speed = BeamSpeed,
                flyTime = BeamRange / BeamSpeed,
            }
        );
    }

    public static void Chain(SceneObject root, WeaponDesign weapon)
    {
        SceneObject ball = root.AddChild("Ball", weapon.Muzzle);
        ball.AddCrackle(Lightning.Blue, 1.4f);
        // The streaks are on children so that Jitter shakes them about the ball while the ball
        // itself keeps its course.
        ball.AddChild("Arc").WithStreak(Lightning.Blue, 0.26f, 0.45f).Add(new Jitter(0.45f));
        ball.AddChild("Fork").WithStreak(Lightning.Violet, 0.1f, 0.3f).Add(new Jitter(0.8f));
        LightPulse.AddTo(ball, Vector3.UnitY, Lightning.Blue, intensity: 26, range: 9);
        root.Add(
            new LightningChain
            {
                effect = ball,
                startPos = weapon.Muzzle,
                speed = BallSpeed,
                isAngle = weapon.IsAimed,
            }
        );
    }
}
