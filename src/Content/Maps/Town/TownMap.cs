/*
 * Assembles the whole town by calling the quarter classes on one MapPlan. Description hands Draw
 * over as a callback. Draw works from the fixed to the filled: ground and reservations, then
 * streets, then the hand-placed quarters, and last the fills that dress whatever is left of each
 * surface. That order matters, because later steps go by the surfaces and claims of earlier ones.
 */
using SmallHours.Content.Kit.Ground;
using SmallHours.Content.Kit.Scenery;
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Maps.Town;

/// <summary>
/// A market town in autumn. The High Street runs east to west through the middle, with the homes to the north-west, the
/// army's camp to the north-east, the park to the south-west and the railway along the south.
/// </summary>
public static class TownMap
{
    /// <summary>From the middle of a street to the back of its pavement.</summary>
    internal const float Verge = 8.5f;

    public static readonly MapDescription Description = new("1001", 6, Surfaces.Grass, new Mood(), Draw);

    private static void Draw(MapPlan map)
    {
        Outskirts.PaintGround(map);
        RailwayQuarter.PaintGround(map);
        // The four corners, plus the middle of the school pitch at (35, 182) and a spot in the
        // west.
        foreach (var (x, z) in new[] { (-178, 178), (178, 178), (178, -178), (-178, -178), (35, 182), (-178, -32) })
            map.DropArea(x, z);

        // Claims the corner before the streets are laid. The origin must match the one used to
        // draw it below.
        using (map.At(-65, 0))
            HighStreetCorner.Reserve(map);
        LayStreets(map);
        using (map.At(-65, 0))
            HighStreetCorner.Draw(map);
        // Goes before Suburbs, whose garden fill at x = -85 to -25 overlaps the shops' paving and
        // is limited to grass.
        TownCentre.Draw(map);
        Suburbs.Draw(map);
        Outskirts.Draw(map);
        RailwayQuarter.Draw(map);

        map.Border([Barriers.WireFence], [Barriers.BlastWall], Trees.Forest);
        map.Fill(Yards.Service, 0, 0, 400, 400, on: Surfaces.Concrete);
        map.Kindle([.. Wilds.Lit, Yards.Emplacement, Yards.Hearth], reach: 21);
        map.Fill([Yards.Debris, Yards.Debris, Yards.Drums, Wilds.Thicket], 0, 0, 400, 400, on: Surfaces.Earth);
        foreach (Surface wild in new[] { Surfaces.DryGrass, Surfaces.Grass, Surfaces.Woodland })
            map.Fill(Wilds.All, 0, 0, 400, 400, on: wild);
        Wilds.AddUndergrowth(map);

        map.FlyOver(35, -22, height: 26);
        map.FlyOver(2, -4, height: 22);
        map.FlyOver(-28, 3, height: 19);
    }

    private static void LayStreets(MapPlan map)
    {
        (float X, float Z, float Yaw)[] checkpoints =
        [
            (-160, 0, 0),
            (165, -104, 180),
            (0, 128, 90),
            (100, 52, 180),
            (0, -80, -90),
        ];
        // Holds a full street width, 2 * 8.5 = 17, for each checkpoint before the streets bring
        // their own incidents. The checkpoints themselves are staged once the road is there.
        foreach (var (x, z, _) in checkpoints)
            map.Reserve(x, z, 17, 17);
        map.Reserve(0, RailwayQuarter.Line, 18, 22);
        map.Streets(
            new Street((-236, 0), (236, 0)),
            new Street((-135, 52), (236, 52)),
            new Street((-236, 104), (70, 104)),
            new Street((-135, 156), (70, 156)),
            new Street((-135, -52), (135, -52)),
            new Street((-65, -104), (236, -104)),
            new Street((0, -236), (0, 236)),
            new Street((-65, 0), (-65, 156)),
            new Street((-65, -104), (-65, -52)),
            new Street((-135, -52), (-135, 156)),
            new Street((70, -104), (70, 156)),
            new Street((135, -104), (135, 52))
        );
        foreach (var (x, z, yaw) in checkpoints)
            map.Stage(Roadside.Checkpoint, x, z, yaw);
        // Gives each High Street junction two lights on opposite corners, such as (64, -6) and
        // (76, 6) at x = 70.
        foreach (float x in new[] { 0, 70, 135 })
        foreach (int side in new[] { -1, 1 })
            map.Put(StreetFurniture.TrafficLight, x + side * 6, side * 6);
    }
}
