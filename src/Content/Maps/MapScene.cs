/*
 * Fills a scene root from a MapPlan: ground, minimap, scenery, rooms with roofs that lift, tagged
 * points and the camera with its opening flight. AddTo is the way in and calls the private Add
 * methods in turn, each of which reads the plan and hangs new objects under the parent it is
 * given. The objects are made anew on each call, while the minimap, built with the instance, is
 * shared between calls.
 */
using SmallHours.Content.Kit.Ground;
using SmallHours.Content.Kit.Scenery;
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Maps;

/// <summary>
/// Turns a plan into scene objects. It keeps the assets that are the map's own, for the next time it is played.
/// </summary>
internal sealed class MapScene(MapPlan plan, float flightSeconds)
{
    private const float RoofSeconds = WuDingController.LiftSeconds;
    private const float DeadLineDepth = 6;

    private static readonly Pose RoofAway = Pose.Rest.Move(Pose.Self, new(0, 5, 0)).Scale(Pose.Self, 0.02f);

    /// <summary>
    /// Here Close takes the roof away, up 5 and down to a fiftieth of its size, and Open puts it
    /// back.
    /// </summary>
    private static readonly AnimationGraph RoofGraph = AnimationGraph.Triggered(
        "Roof",
        new("Rest", Clip.Empty),
        new("Close", new Clip(new(0, Pose.Rest), new(RoofSeconds, RoofAway))),
        new("Open", new Clip(new(0, RoofAway), new(RoofSeconds, Pose.Rest)))
    );

    private readonly MinimapPlan minimap = new(plan);

    public void AddTo(SceneObject root)
    {
        SceneObject environment = root.AddChild("Environment");
        environment.Add(new WalkableArea { Size = plan.Span });
        environment.AddChild("Obstacle");
        plan.Ground.AddTo(environment);
        minimap.AddTo(environment);
        AddScenery(environment.AddChild("Scenery"));
        AddInteriors(environment.AddChild("Interiors"));
        AddPoints(root);
        AddCamera(root.AddChild("Main Camera"));
    }

    private static SceneObject AddAt(SceneObject parent, string name, Spot spot, string tag = "") =>
        parent.AddChild(
            new SceneObject(name)
            {
                LocalPosition = spot.Position,
                LocalRotation = Rotations.Yaw(spot.Yaw),
                Tag = tag,
            }
        );

    private void AddScenery(SceneObject scenery)
    {
        scenery.IsStatic = true;
        foreach (var (fixture, spot, scale, tint, isSolid) in plan.Placements)
            scenery.AddFixture(fixture, spot.Position, spot.Yaw, scale, tint, isSolid);

        foreach (var (plot, height) in plan.Bars)
        {
            // A bar has a footing and no model, so it blocks without being drawn.
            SceneObject bar = AddAt(scenery, "Bar", plot.Centre, "T_Collider");
            bar.Layer = Layers.Building;
            bar.AddFooting(Footing.Box(plot.Size.X, height, plot.Size.Y));
        }
        foreach (var (centre, size) in plan.Spots.Holes)
        {
            SceneObject hole = AddAt(scenery, "Hole", centre);
            hole.Add(new FloorHole { Size = size });
            hole.Add(new BoxObstacle { Size = size });
            // The trigger reaches 4 past each edge of the hole, so a body that drifts sideways as
            // it falls still meets it: a hole of 24 by 68 gets 32 by 76. It is 2 high and centred
            // 6 down, from -7 to -5.
            AddAt(hole, "DeadLine", new(new(0, -DeadLineDepth, 0)), "DeadLine")
                .Add(new BoxShape { Size = (size + new Vector2(8)).AtHeight(2), IsTrigger = true });
        }
    }

    /// <summary>
    /// The rooms have a parent of their own because Scenery is static, and these roofs move.
    /// </summary>
    private void AddInteriors(SceneObject interiors)
    {
        foreach (Placement placement in plan.Placements)
        {
            if (placement.Fixture.Interior is not { } inside)
                continue;
            SceneObject room = AddAt(interiors, placement.Fixture.Name, placement.Spot);
            // Interior sizes are in metres; scaling the room once converts its trigger and, by
            // inheritance, the roof below it.
            room.LocalScale = new(placement.Scale * Fixture.UnitsPerMetre);
            room.Add(
                new BoxShape
                {
                    Centre = new(0, inside.Height / 2, 0),
                    Size = inside.Size.AtHeight(inside.Height),
                    IsTrigger = true,
                }
            );
            SceneObject roof = room.AddChild("Roof");
            roof.Add(new Model(inside.Roof, Materials.Tall) { Tint = placement.Tint });
            roof.Add(new AnimationMachine(RoofGraph));
            room.Add(new WuDingController { wuding = roof });
        }
    }

    private void AddPoints(SceneObject root)
    {
        AddAt(root, "PlayerBirthPoint", plan.Spots.Start, "T_PlayerBirthPoint");
        AddAt(root, "StartGameAni", plan.Spots.Start, "T_StartGameAni");
        SceneObject points = root.AddChild("ObstaclePoints");
        foreach (Spot spot in plan.Spots.Obstacles)
            AddAt(points, "ObstaclePoint", spot, "T_ObstaclePoint");
    }

    private void AddCamera(SceneObject camera)
    {
        // The flight needs at least one view, as the first is read by index and an empty list
        // would throw.
        List<(Vector3 From, Vector3 At)> flight = plan.Spots.Flight;
        camera.LocalPosition = flight[0].From;
        camera.LookAt(flight[0].At);
        camera.Add(
            new Camera
            {
                Layers = Layers.Scene,
                Bloom = true,
                Vignette = true,
            }
        );
        camera.Add(new Ear());
        Clip opening = Clip.Flight(flightSeconds, [.. flight.Select(view => Pose.Looking(view.From, view.At))]);
        // Waiting has an empty clip, so the camera keeps the first view, set above, until Start is
        // triggered and flies through the views, beginning with that same one.
        camera.Add(
            new AnimationMachine(AnimationGraph.Triggered("Opening", new("Waiting", Clip.Empty), new("Start", opening)))
        );
    }
}
