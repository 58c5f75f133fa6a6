/*
 * Holds a table of small heaps, each a list of fixtures with offsets and a turn, and registers
 * each as a template named Consts.P_Obstacle plus its key. The fixtures are added only when the
 * library runs the build function. All of them stand at height 0 around the root, so moving or
 * turning the root carries the whole heap.
 */
using SmallHours.Content.Kit.Scenery;

namespace SmallHours.Content.Levels;

/// <summary>The obstacles that a level scatters anew each time it is played. Each fits a circle of radius 3.</summary>
internal static class Wreckage
{
    /// <summary>
    /// A key is part of a template's name, so renaming one breaks any lookup by the old name. The
    /// centre farthest out is the burnt car's tyre, at 2.34 from the root, which leaves 0.66 for
    /// the tyre itself within the radius of 3.
    /// </summary>
    private static readonly Dictionary<string, (Fixture Fixture, float X, float Z, float Yaw)[]> Heaps = new()
    {
        ["BurntCar"] = [(Cars.BurntOut, 0, 0, 0), (Clutter.Tyre, 2.2f, 0.8f, 0)],
        ["Checkpoint"] =
        [
            (Barriers.RoadBlock, 0, 0.8f, 6),
            (Clutter.Cone, -1.4f, -1.2f, 0),
            (Clutter.FallenCone, 1.2f, -1.5f, 50),
        ],
        ["Rubbish"] = [(Clutter.Skip, 0, 0.5f, 0), (Clutter.Bags, -0.8f, -1.7f, 0), (Clutter.Boxes, 1.3f, -1.7f, 30)],
        ["Cargo"] =
        [
            (Clutter.Crates, -0.6f, 0.5f, 10),
            (Clutter.Drum, 1.5f, -0.6f, 0),
            (Clutter.Pallet, -0.5f, -1.8f, 35),
        ],
        ["Tyres"] = [(Clutter.Tyres, -0.6f, 0.3f, 0), (Clutter.Tyres, 0.7f, 0.5f, 70), (Clutter.Tyre, 0.3f, -1.4f, 0)],
        ["Outpost"] =
        [
            (Barriers.Sandbags, 0, 1.1f, 0),
            (ArmyStores.Cases, 0.2f, -0.7f, 15),
            (Clutter.BodyBag, -1.9f, -1.3f, 20),
        ],
        ["Timber"] = [(Plants.Log, 0, 0.6f, 8), (Plants.Stump, 1, -1.2f, 0), (Plants.Fern, -1.2f, -1, 0)],
        ["Rockfall"] =
        [
            (Plants.Boulders[0], 0, 0.3f, 0),
            (Clutter.Rubble, 1.3f, -1.3f, 0),
            (Plants.Pebbles, -1.5f, -1.2f, 0),
        ],
    };

    public static void Register(ResourceLibrary library)
    {
        // Each pass has its own pieces variable, so a build function that runs later still draws
        // the heap it was registered with.
        foreach (var (name, pieces) in Heaps)
            library.AddTemplate(
                Consts.P_Obstacle + name,
                root =>
                {
                    foreach (var (fixture, x, z, yaw) in pieces)
                        root.AddFixture(fixture, new(x, 0, z), yaw);
                }
            );
    }
}
