/*
 * Assembles an airdrop under a given root object. Build adds the models, the animation machine,
 * the zones and the signals, and hands the parts to a Supply component. The poses reach the models
 * by path, so AddModels must create the very objects that the path constants name. The animation
 * graph holds a still state for a crate on the ground and two triggered clips, one for the descent
 * and one for the opening.
 */
using SmallHours.Content.Kit.Effects;
using SmallHours.Content.Kit.Interface;
using SmallHours.Content.Kit.Scenery;
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Props;

/// <summary>The airdrop: it comes down under a parachute, waits beside a flare inside a circle, and throws its lid open.</summary>
internal static class AirdropCrate
{
    /// <summary>
    /// Sets the radius of the root's zone and of both ground circles, so what is drawn on the
    /// ground matches the zone.
    /// </summary>
    private const float OpeningReach = 4.2f;
    private const float LureReach = 14;
    private const float HintReach = 34;
    private const float ContentsRing = 3.5f;
    private const float FallSeconds = 3;
    /// <summary>
    /// These are paths from the root, used by the poses. AddModels names the children with plain
    /// "Lid" and "Canopy", so a change there must be made here as well.
    /// </summary>
    private const string Body = "Body";
    private const string Lid = "Body/Lid";
    private const string Canopy = "Body/Canopy";
    private const string SpentCanopy = "Spent canopy";

    private static readonly Color FlareRed = Color.Hex(0xFF4A38);
    private static readonly Material Badge = Markers.FaceOf(Icons.Crate);

    private static readonly ParticleStyle FlareSmoke = Flames.Smoke with
    {
        Rate = 7,
        Life = (2.2f, 3),
        Offset = new(0, 0.5f, 0),
        Area = default,
        Speed = (1.8f, 2.4f),
        Size = (0.3f, 0.45f),
        Growth = 4.5f,
        Color = FlareRed.WithAlpha(0.55f),
        EndColor = Color.Hex(0xD89890).WithAlpha(0.25f),
        Lit = false,
    };

    private static readonly ParticleStyle FlareFlame = Flames.Heart with
    {
        Area = default,
        Color = Color.Hex(0xFFD8C8),
        EndColor = FlareRed,
        Glow = 0.7f,
    };

    /// <summary>
    /// At 0.6 a second a ring starts about every 1.7 seconds and lives for 1.4, so each has gone
    /// before the next appears.
    /// </summary>
    private static readonly ParticleStyle Ping = Blasts.Shockwave with
    {
        Burst = 0,
        Rate = 0.6f,
        Life = 1.4f,
        Size = 3,
        Growth = 7,
        Color = Palette.Neon.WithAlpha(0.35f),
    };

    private static readonly ParticleStyle LockSparks = Impacts.Sparks with { Burst = 0, Rate = 26 };

    /// <summary>
    /// Shrinks the flying canopy to nothing and leaves the spent one at full size. Falling does the
    /// reverse, so blending from one pose to the other swaps the two.
    /// </summary>
    private static readonly Pose Landed = Pose.Rest.Scale(Canopy, 0);

    /// <summary>
    /// The body drops from 16 to 7 to 0 over three seconds while its swing goes from 9 to -7 to 0,
    /// and the last 0.6 seconds swap the canopies. On opening, the body squashes first, then the
    /// lid overshoots to 135 degrees and settles at 115.
    /// </summary>
    private static readonly AnimationGraph Graph = AnimationGraph.Triggered(
        "Crate",
        new("Landed", Clip.Still(Landed)),
        new(
            Supply.LandTrigger,
            new Clip(
                new(0, Falling(height: 16, swing: 9)),
                new(FallSeconds / 2, Falling(height: 7, swing: -7), Approach.Steady),
                new(FallSeconds, Falling(height: 0, swing: 0), Approach.Steady),
                new(FallSeconds + 0.6f, Landed)
            )
        ),
        new(
            Supply.OpenTrigger,
            new Clip(
                new(0, Landed),
                new(0.15f, Landed.Scale(Body, new Vector3(1.08f, 0.85f, 1.08f))),
                new(0.45f, Landed.Turn(Lid, 135), Approach.Slowing),
                new(0.7f, Landed.Turn(Lid, 115))
            )
        )
    );

    public static void Build(SceneObject root)
    {
        root.Layer = Layers.Supply;
        root.AddZone(OpeningReach);
        AddModels(root);
        root.Add(new AnimationMachine(Graph));

        SceneObject hint = root.AddChild("Hint");
        SceneObject lure = root.AddChild("Lure");
        root.Add(
            new Supply
            {
                points = [.. Enumerable.Range(0, CrateContents.Most).Select(AddContentsPoint)],
                sluSound = hint.Add(
                    new SupplySound
                    {
                        spCollider = hint.AddZone(HintReach),
                        effect = hint.AddParticles("Ping", default, 1, Ping),
                    }
                ),
                listen = lure.Add(new SupplyListen { spCollider = lure.AddZone(LureReach) }),
                effect = AddOpening(root.AddChild("Opening")),
                effect2 = root.AddGroundCircle(Palette.Neon, OpeningReach),
                effect3 = AddSignals(root.AddChild("Signals")),
            }
        );

        // Neighbours lie on different rings, so that they do not overlap.
        SceneObject AddContentsPoint(int i) =>
            root.AddChild(
                "Point",
                (MeshBuilder.Spoke(i, CrateContents.Most) * (ContentsRing + i % 2 * 1.3f)).AtHeight(0)
            );
    }

    /// <summary>
    /// Moves the body and not the root, so the zones, the collision box and the ground circle stay
    /// at the landing place throughout the fall.
    /// </summary>
    private static Pose Falling(float height, float swing) =>
        Pose.Rest.Move(Body, new(0, height, 0)).Turn(Body, 0, 0, swing).Scale(SpentCanopy, 0);

    private static void AddModels(SceneObject root)
    {
        SceneObject body = root.AddChild(Body);
        body.Add(new Model(CrateModels.Box, Materials.Solid));
        body.AddChild("Lid", CrateModels.Hinge).Add(new Model(CrateModels.Lid, Materials.Solid));
        body.AddChild("Canopy", new(0, CrateModels.Hinge.Y, 0)).Add(new Model(CrateModels.Canopy, Materials.Solid));
        root.AddChild(SpentCanopy).Add(new Model(CrateModels.SpentCanopy, Materials.Solid));
        root.AddSolid(Footing.Box(CrateModels.Size.X, CrateModels.Size.Y, CrateModels.Size.Z));
    }

    private static SceneObject AddOpening(SceneObject opening)
    {
        opening.AddGroundCircle(Ink.Accent, OpeningReach);
        opening.AddParticles("Sparks", new(0, 1.3f, -1), 0.7f, LockSparks);
        return opening;
    }

    private static SceneObject AddSignals(SceneObject signals)
    {
        // Some 2.6 units from the middle, the flare stands clear of the crate's side at 1.3 and
        // within the circle of 4.2.
        SceneObject flare = signals.AddParticles("Flare", new(2.3f, 0, 1.2f), 1, FlareSmoke, FlareFlame);
        flare.Add(new Model(CrateModels.Flare, Materials.Solid));
        LightPulse.AddTo(flare, new(0, 2.2f, 0), FlareRed, intensity: 12, range: 10);
        signals.AddMapBadge(Layers.MapGoals, Badge, Palette.Neon, size: 18);
        return signals;
    }
}
