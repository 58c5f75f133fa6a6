/// <summary>What the spawners ask about a place before they put something there.</summary>
public static class Surroundings
{
    public static bool HasPlayerWithin(this SceneObject place, float distance) =>
        place.CountWithin(distance, Layers.Player) > 0;

    public static int CountWithin(this SceneObject place, float distance, int layer) =>
        World.Physics.CountInSphere(place.Position, distance, LayerSet.Of(layer));
}
