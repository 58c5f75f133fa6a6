/*
 * Builds a lightning strike from a hidden bolt, with its light, and the scorch and discharge on
 * the root. The bolt is two jagged strokes whose kinks come from one shared dice. A DelayEnable on
 * the root is given the bolt and its timing.
 */
using SmallHours.Content.Kit.Effects;

namespace SmallHours.Content.Weapons;

/// <summary>The lightning that, once in a million flashes, strikes the player.</summary>
internal static class Thunderbolt
{
    private const float Height = 26;
    private const int Kinks = 16;

    public static void Build(SceneObject root)
    {
        // Build never switches the root on again, so the strike stays unseen until something else
        // activates it.
        root.Active = false;
        var dice = new Dice(nameof(Thunderbolt));
        SceneObject bolt = root.AddHidden("Bolt");
        AddStroke(bolt, dice, width: 0.45f, waver: 0.9f);
        AddStroke(bolt, dice, width: 0.16f, waver: 2);
        LightPulse.AddTo(bolt, new(0, 5, 0), Lightning.Blue, intensity: 120, range: 22, flashSeconds: 0.3f);

        root.AddParticles("Scorch", default, 0.8f, Blasts.Scorch, Blasts.Shockwave, Blasts.Billows);
        root.AddDischarge(Lightning.Blue, 2.4f, new(0, 2, 0));
        root.Add(
            new DelayEnable
            {
                effect = bolt,
                time1 = 0.04f,
                time2 = 0.14f,
                isLoopNumber = 3,
            }
        );
        root.Add(new ReclyEffect { ReclyTime = 1 });
    }

    private static void AddStroke(SceneObject bolt, Dice dice, float width, float waver)
    {
        List<Vector3> points = [Vector3.Zero];
        // Each kink climbs 26 / 16 = 1.625 from the origin and leans further, so the sixteenth is
        // at height 26, some 3.2 along x and 6.4 along z, before the waver.
        for (int kink = 1; kink <= Kinks; kink++)
            points.Add(new(dice.Spread(waver) + kink * 0.2f, Height * kink / Kinks, dice.Spread(waver) + kink * 0.4f));
        bolt.Add(
            new Line
            {
                Points = points,
                InWorldSpace = false,
                Width = width * 2.6f,
                Color = Lightning.Blue,
                Glow = 0.7f,
            }
        );
        // Runs through the same points as the blue line, so it stays in its middle: 0.45 wide
        // within 1.17 for the main stroke.
        bolt.Add(
            new Line
            {
                Points = points,
                InWorldSpace = false,
                Width = width,
                Glow = 0.3f,
            }
        );
    }
}
