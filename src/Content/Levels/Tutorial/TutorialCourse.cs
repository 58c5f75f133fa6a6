/*
 * Registers the template "Environment/NoviceBoot", whose build function lays out the tutorial
 * under a root object. Build first makes the sun, arrows, bodies, two waves and door, because
 * NoviceBoot holds references to them, and then strings a trigger box across the way for each step
 * and points it back at that NoviceBoot. Places are written as X and Z and turned into spots by
 * the map's plan. Most are offsets from Parade, Checkpoint, Mouth or Door, so they follow those
 * landmarks if they move.
 */
using SmallHours.Content.Characters.Monsters;
using SmallHours.Content.Kit.Interface;
using SmallHours.Content.Kit.Scenery;
using SmallHours.Content.Maps;
using SmallHours.Content.Maps.Tutorial;
using SmallHours.Content.Props;
using static SmallHours.Content.Maps.Tutorial.TutorialMap;

namespace SmallHours.Content.Levels.Tutorial;

/// <summary>What the tutorial lays over its map: the sun, the arrows, the lines that start the steps, dummies and door.</summary>
public static class TutorialCourse
{
    /// <summary>Longer than the way is wide anywhere, so that no step can be walked round.</summary>
    private const float LineLength = 34;

    /// <summary>
    /// The heading turns a box whose long side is its own X. The first stretch of the way runs
    /// along X, so its line needs 90 to lie across it; the later stretches run mainly along Z, so 0
    /// does for them.
    /// </summary>
    private static readonly (TutorialStep Step, float X, float Z, float Heading)[] Steps =
    [
        (TutorialStep.Shooting, -60, Parade, 90),
        (TutorialStep.Running, 0, Parade + 18, 0),
        (TutorialStep.VendingMachine, 0, Checkpoint + 2, 0),
        (TutorialStep.LeavingMachine, 0, Checkpoint + 23, 0),
        (TutorialStep.Grenade, 0, Checkpoint + 29, 0),
        (TutorialStep.Hunger, 0, Mouth - 42, 0),
        (TutorialStep.Darkness, 0, Mouth + 4, 0),
        (TutorialStep.End, 0, Door - 11, 0),
        (TutorialStep.Exit, 0, Door + 3, 0),
    ];

    /// <summary>
    /// Corners in walking order, because each arrow points at the next corner and the ripple
    /// follows the same order. The last lies 1 unit past the Exit line, so the arrows lead right
    /// through it.
    /// </summary>
    private static readonly (float X, float Z)[] Way =
    [
        (-79, Parade),
        (-5, Parade),
        (0, Parade + 5),
        (0, Checkpoint + 4),
        (-3, Checkpoint + 10),
        (0, Checkpoint + 18),
        (0, Door + 4),
    ];

    private static MapPlan Plan => Description.Plan;

    public static void Register(ResourceLibrary library) => library.AddTemplate("Environment/NoviceBoot", Build);

    private static void Build(SceneObject root)
    {
        SceneObject sun = root.AddChild("Sun");
        sun.Add(new LateAfternoon());
        // The map's description must list at least one vending machine, or this index throws while
        // the template is being built.
        SceneObject machine = root.AddChild("Machine", Description.Spots.VendingMachines[0].Position);
        machine.AddGroundCircle(Ink.Guide, 3.4f);
        machine.AddPoolOfLight(Ink.Guide, 4);

        // The object initialiser finishes before Add is called, so these references are in place
        // when the component joins the root.
        NoviceBoot world = root.Add(
            new NoviceBoot
            {
                lights = sun.Add(new Light(LightKind.Sun)),
                path1 = GuideArrows.AddTo(root, [.. Way.Select(corner => Plan.SpotAt(corner.X, corner.Z).Position)]),
                shiTi = AddTheDead(root.AddChild("Dead")),
                enemyPoints = AddWave(root, Plan.SpotAt(-33, Parade, -90), spread: 2.4f),
                enemyPoints2 = AddWave(root, Plan.SpotAt(0, Checkpoint + 47, 180), spread: 1.4f),
                effect1 = machine,
                tieMen = AddDoor(root, Plan.SpotAt(0, Door)),
                fogcolor1 = Color.Hex(0x05070C),
            }
        );
        // This has to follow the NoviceBoot above, since each collider is given a reference to it.
        foreach (var (step, x, z, heading) in Steps)
        {
            SceneObject line = AddAt(root, step.ToString(), Plan.SpotAt(x, z, heading));
            // The box reaches 17 units to either side of the spot and from the ground to 4 above
            // it, but is only 1 deep, so it acts as a line to be crossed.
            BoxShape box = line.Add(
                new BoxShape
                {
                    Centre = new(0, 2, 0),
                    Size = new(LineLength, 4, 1),
                    IsTrigger = true,
                }
            );
            line.Add(
                new NoviceBootRunCollider
                {
                    novi = world,
                    box = box,
                    indexFun = step,
                }
            );
        }
        AddOnlookers(root.AddChild("Onlookers"));
    }

    /// <summary>
    /// The turn is put on the object itself, so a shape or body added to it later turns with it.
    /// </summary>
    private static SceneObject AddAt(SceneObject parent, string name, Spot spot)
    {
        SceneObject placed = parent.AddChild(name, spot.Position);
        placed.LocalRotation = Rotations.Yaw(spot.Yaw);
        return placed;
    }

    private static SceneObject AddDoor(SceneObject root, Spot spot)
    {
        // Walkers know no heights, so to them it would still be shut once it has risen.
        SceneObject door = root.AddFixture(Underpass.IronDoor, spot.Position, spot.Yaw);
        door.Require<BoxObstacle>().Enabled = false;
        return door;
    }

    /// <summary>
    /// The ranks are offsets in the wave's own frame, scaled by the spread and then turned by the
    /// front's yaw. With a spread of 2.4, the second dummy stands at (-2.4, 0, -2.4) from the
    /// leader before turning. The followers all have negative Z, which keeps them behind the one in
    /// front.
    /// </summary>
    private static TeachEnemy[] AddWave(SceneObject root, Spot front, float spread)
    {
        Vector3[] ranks = [new(0, 0, 0), new(-1, 0, -1), new(1, 0, -1.3f), new(-0.4f, 0, -2.4f), new(0.7f, 0, -3)];
        return
        [
            .. ranks.Select(
                (rank, index) =>
                    Dummy.AddTo(root, front.Position + Rotations.Yaw(front.Yaw).Turn(rank * spread), front.Yaw, index)
            ),
        ];
    }

    /// <summary>
    /// Returns the parent and not the bodies, so that NoviceBoot can handle them as one group.
    /// </summary>
    private static SceneObject AddTheDead(SceneObject dead)
    {
        foreach (var (x, z, yaw) in new[] { (-42, Parade + 2, 60), (-22, Parade - 3, 130), (-11, Parade + 3, 20) })
            dead.AddFixture(Clutter.BodyBag, Plan.SpotAt(x, z).Position, yaw, isSolid: false);
        return dead;
    }

    // They stand behind the fences, for the opening flight to pass over.
    private static void AddOnlookers(SceneObject parent)
    {
        (Creature Kind, float X, float Z, string Doing)[] crowd =
        [
            (Creatures.Shambler, 10.2f, 38, "Idle"),
            (Creatures.Widow, 10.6f, 41, "Idle"),
            (Creatures.Farmhand, -10.4f, 33, "Idle"),
            (Creatures.Shambler, -11, 8, "Eat"),
            (Creatures.Docker, 10.5f, -10, "Idle"),
            (Creatures.Shambler, 10.4f, -13, "Idle"),
            (Creatures.Sprinter, -10.6f, -50, "Idle"),
            (Creatures.Shambler, 11.4f, Parade + 4, "Idle"),
            (Creatures.Bloater, 11.8f, Parade - 4, "Idle"),
        ];
        foreach (var (index, (kind, x, z, doing)) in crowd.Index())
        {
            // A yaw of -90 faces -X, as with the first wave, which meets a player coming from that
            // side. Onlookers at positive X therefore look inwards with -100, those at negative X
            // with 100, and both are turned 10 degrees past square.
            SceneObject onlooker = AddAt(parent, "Onlooker", Plan.SpotAt(x, z, x > 0 ? -100 : 100));
            onlooker.Add(new Occupation(kind.AddAsExtra(onlooker, index), doing));
        }
    }

    /// <summary>
    /// Holds the trigger back until the component starts, so that building the template only
    /// assembles the body and does not set it moving.
    /// </summary>
    private sealed class Occupation(AnimationMachine body, string trigger) : Component
    {
        protected override void OnStarted() => body.Trigger(trigger);
    }

    /// <summary>
    /// A component and not a plain call in Build, because the mood is applied to the view's
    /// atmosphere and that is reached through World, which Build is not given.
    /// </summary>
    private sealed class LateAfternoon : Component
    {
        protected override void OnCreated() =>
            Mood.Show(Description.Mood.Dry[Mood.Afternoon], Owner, World.View.Atmosphere);
    }
}
