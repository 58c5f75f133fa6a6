using SmallHours.Content.Kit.Ground;
using SmallHours.Content.Kit.Scenery;
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Maps;

/// <summary>
/// A place to fight in. Its scene, minimap and spots all follow from the plan that <c>draw</c> makes.
/// </summary>
public sealed class MapDescription
{
    private readonly Lazy<MapPlan> plan;
    private readonly Lazy<MapScene> scene;

    /// <param name="id">The level id, which is also the name of its scene.</param>
    /// <param name="ground">What lies wherever nothing else is painted.</param>
    public MapDescription(string id, int sceneIndex, Surface ground, Mood mood, Action<MapPlan> draw)
    {
        (Id, SceneIndex, Mood) = (id, sceneIndex, mood);
        plan = new(() => MapPlan.Draw(id, ground, Outline, Turn, draw));
        scene = new(() => new MapScene(Plan, FlightSeconds));
    }

    public string Id { get; }
    public int SceneIndex { get; }
    public Mood Mood { get; }

    /// <summary>Where players may go, in the plan's own coordinates.</summary>
    public Vector2[] Outline { get; init; } = Outlines.Rectangle(default, new(400), chamfer: 16);

    /// <summary>How far the plan is turned from the camera's axes, so that two walls of each building show.</summary>
    public float Turn { get; init; } = 24;

    /// <summary>How long the camera's opening flight takes.</summary>
    public float FlightSeconds { get; init; } = 6.8f;

    public Conditions Conditions { get; init; } = new();

    /// <summary>Adds to the scene what only this level needs.</summary>
    public Action<SceneObject, MapSpots>? Equip { get; init; }

    /// <summary>Drawn on first use, and the same every time.</summary>
    public MapPlan Plan => plan.Value;

    public MapSpots Spots => Plan.Spots;

    /// <summary>
    /// Fills a scene with the place itself, its camera and its tagged points; sun and managers are the level's.
    /// </summary>
    public void Build(SceneObject root)
    {
        scene.Value.AddTo(root);
        Equip?.Invoke(root, Spots);
    }
}
