/*
 * Gathers what lies round the role into lists that the rest of the bot reads. Look must run before
 * they are used, as it sets Here and fills the lists by passing the owner of each shape in range
 * to Notice. Foes, barrels and treasure are built afresh each time, while supplies out of range
 * are remembered from earlier looks.
 */
namespace SmallHours.Playtest.Bot;

/// <summary>What a player would know: what is on the screen, and where supplies have been seen lying.</summary>
public sealed class Sight(RoleBase role)
{
    public const float ShotHeight = 1.4f;

    /// <summary>About half the width of the screen.</summary>
    private const float Range = 22;

    private readonly List<Shape> inRange = [];

    /// <summary>Nearest first.</summary>
    public List<Foe> Foes { get; } = [];
    public List<Vector2> Barrels { get; } = [];
    public List<SceneObject> Treasure { get; } = [];
    public List<(PropBase Prop, Vector2 Place)> Supplies { get; } = [];
    public Vector2 Here { get; private set; }

    /// <summary>
    /// Infinity lets a test for being far enough away pass when there is no foe.
    /// </summary>
    public float NearestFoeDistance => Foes.Count > 0 ? Foes[0].Distance : float.PositiveInfinity;

    public float DistanceTo(Vector2 place) => Vector2.Distance(Here, place);

    public void Look()
    {
        // This comes first because the distances below are measured from it.
        Here = role.Owner.Position.OnMap();
        Foes.Clear();
        Barrels.Clear();
        Treasure.Clear();
        // What is in range is forgotten and noticed again if it still lies there, so a supply that
        // has been taken drops out.
        Supplies.RemoveAll(seen => DistanceTo(seen.Place) <= Range);

        World.Physics.OverlapSphere(role.Owner.Position, Range, LayerSet.All, inRange);
        foreach (Shape shape in inRange)
            Notice(shape.Owner);
    }

    /// <summary>Whether no wall would stop a shot at a place.</summary>
    public bool HasLineTo(Vector2 place) =>
        !World.Physics.CastLine(
            Here.AtHeight(ShotHeight),
            place.AtHeight(ShotHeight),
            LayerSet.Of(Layers.Building, Layers.SceneBlock),
            out _
        );

    /// <summary>
    /// A hiding enemy is left out only until it has a target.
    /// </summary>
    private static bool LiesHidden(EnemyBase enemy) =>
        enemy.monsterArgs.IsHide == 1 && enemy.enemyController.roleTarget is null;

    private void Notice(SceneObject thing)
    {
        Vector2 place = thing.Position.OnMap();
        if (thing.Get<EnemyBase>() is { } enemy && enemy.IsLife() && !LiesHidden(enemy))
            Foes.Add(new(enemy, place, DistanceTo(place)));
        else if (thing.Get<OilBase>() is not null)
            Barrels.Add(place);
        else if (thing.Get<Gold>() is not null)
            Treasure.Add(thing);
        else if (thing.Get<PropBase>() is { } prop && DistanceTo(place) <= Range)
            Supplies.Add((prop, place));
    }
}
