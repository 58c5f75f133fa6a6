/*
 * Lays out three outlying areas of the town map: the park, the motel with its caravan pitches, and
 * the evacuation camp. PaintGround paints the broad ground under the camp, and Draw then places
 * the scenery area by area. The park and motel use map coordinates, while the camp is drawn in a
 * frame of its own. Each area ends with a Fill, once its paths and fixed pieces are down.
 */
using SmallHours.Content.Kit.Ground;
using SmallHours.Content.Kit.Scenery;
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Maps.Town;

/// <summary>The park, the motel and its caravans, and the camp that the town was to be evacuated from.</summary>
internal static class Outskirts
{
    private static readonly Fixture Motel = new Hall(
        "Motel",
        18,
        8,
        HallStyle.Commercial,
        Color.Hex(0xD0A070),
        Palette.Teal
    )
    {
        Emblem = Emblem.Bed,
        Floor = Surfaces.Boards,
    }.ToFixture();
    private static readonly Fixture FieldHospital = new Hall(
        "FieldHospital",
        14,
        9,
        HallStyle.Industrial,
        Palette.Olive * 1.15f,
        Palette.Olive
    )
    {
        Emblem = Emblem.Cross,
        Floor = Surfaces.Boards,
    }.ToFixture();
    private static readonly Fixture MotelSign = Landmarks.Pylon("MotelSign", Emblem.Bed);

    private static readonly Vignette Pitch = new(
        5,
        map =>
        {
            map.Patch(Surfaces.Gravel, 0, -0.5f, 11, 8);
            map.Put(Lorries.Caravan, 0, 1.5f, 90);
            map.Put([StreetFurniture.CafeTable, Clutter.Campfire, Furniture.Table], 2, -2.6f);
            map.Strew([Clutter.Bags, Clutter.Luggage, Clutter.Drum], -3, -2, 1.5f, 2);
            map.Loot(-1, -5);
        }
    );

    private static readonly Vignette Seat = new(
        2.2f,
        map =>
        {
            map.Put(StreetFurniture.Bench, 0, 0);
            map.Put(StreetFurniture.Lamp, 2.4f, 0.3f);
            map.Put(StreetFurniture.Bin, -2.1f, 0);
            map.Put(Marks.Leaves, 0, -1);
        }
    );

    public static void PaintGround(MapPlan map)
    {
        // The grass spans x 80 to 210 and z 108 to 212. The earth, x 90 to 194 and z 112 to 192,
        // lies wholly inside it, so it has to be painted second to show.
        map.Field(Surfaces.DryGrass, 145, 160, 130, 104);
        map.Patch(Surfaces.Earth, 142, 152, 104, 80);
    }

    public static void Draw(MapPlan map)
    {
        DrawPark(map);
        DrawMotel(map);
        // Moves the origin for DrawCamp until the scope is disposed. The helipad at (26, -12) in
        // the camp, for example, ends up at (166, 140) on the map.
        using (map.At(140, 152))
            DrawCamp(map);
    }

    private static void DrawPark(MapPlan map)
    {
        map.Patch(Surfaces.Lawn, -102, -84, 40, 32);
        map.Trail(
            Surfaces.Sand,
            3.6f,
            (-74, -82),
            (-92, -72),
            (-118, -74),
            (-142, -68),
            (-165, -56),
            (-172, -36),
            (-168, -9)
        );
        map.Trail(
            Surfaces.Sand,
            3.6f,
            (-74, -100),
            (-96, -104),
            (-124, -110),
            (-156, -116),
            (-182, -100),
            (-184, -76),
            (-167, -57)
        );
        // Links the two sand paths: (-124, -110) is a point of the second and (-118, -74) a point
        // of the first. The points are repeated by hand, so a path that moves must take this one
        // with it.
        map.Trail(Surfaces.Earth, 2.6f, (-124, -110), (-122, -92), (-118, -74), (-112, -61));
        map.Pond(-152, -91, 40, 28);
        map.PaveRound(Surfaces.Setts, -102, -88, 7.5f);
        map.Put(Landmarks.Bandstand, -102, -88);
        map.Vending(-93, -86, -20);
        // The benches stand at x -108, -102 and -96, and at z -97 they are 9 from the bandstand's
        // centre, just outside the round paving of 7.5.
        map.Rank([StreetFurniture.Bench], (-108, -97), (-96, -97), 3, yaw: 180);
        map.Row([Barriers.Railing], gaps: 0.25f, (-140, -61), (-74, -61), (-74, -78));
        foreach (
            var (x, z) in new[]
            {
                (-90, -68),
                (-128, -69),
                (-156, -57),
                (-110, -103),
                (-140, -110),
                (-174, -102),
                (-179, -72),
                (-165, -20),
            }
        )
            map.Stage(Seat, x, z);
        map.Fill([Yards.Play, Yards.Play, Seat], -154, -30, 18, 36, lane: 1.5f);
        map.Stage(Wilds.Camp, -190, -120);
        // Uses the same rectangle as the lawn patch at the top of the method, so the two must
        // change together. The on filter keeps pieces off the paths and paving laid over the
        // grass.
        map.Fill([.. Wilds.Nature, Wilds.Camp, Yards.Patio], -102, -84, 40, 32, on: Surfaces.Lawn, lane: 4);
    }

    private static void DrawMotel(MapPlan map)
    {
        map.Pave(Surfaces.Asphalt, 103, 69.5f, 44, 18);
        map.Furnish(Motel, 103, 84, [Furniture.Lockers, Furniture.Counter], [Furniture.Bed]);
        map.Put(MotelSign, 83, 63);
        map.Vending(118, 80);
        TownCentre.Bays(map, 85, 72, 3, Cars.Parked);
        TownCentre.Bays(map, 108, 72, 3, [.. Cars.Parked, Cars.Burning]);
        // Ends at (140, 124), which is (0, -28) in the camp's frame, so it overlaps the start of
        // the camp's first mud road at (0, -30).
        map.Trail(Surfaces.Earth, 6, (140, 61), (142, 80), (138, 100), (140, 124));
        map.Trail(Surfaces.Earth, 4, (142, 82), (165, 86), (192, 80));
        map.Fill([Pitch, Pitch, Pitch, Yards.Washing, Wilds.LoneTree], 170, 84, 56, 44, lane: 1.5f);
    }

    private static void DrawCamp(MapPlan map)
    {
        map.Trail(Surfaces.Mud, 6, (0, -30), (1, -10), (10, 8), (30, 21));
        map.Trail(Surfaces.Mud, 6, (-62, 3), (-40, 4), (-18, -1), (1, -6));
        // The barriers leave two gateways of 10. One is in the wall at z -34, between x -5 and 5,
        // for the road from the motel. The other is on the west side, between z -1 and 9, for the
        // second mud road, which crosses x -48 at about z 3.6.
        map.Row([Barriers.BlastWall], (-48, -1), (-48, -34), (-5, -34));
        map.Row([Barriers.BlastWall], (5, -34), (44, -34));
        map.Row([Barriers.WireFence], gaps: 0.25f, (-48, 9), (-48, 38), (20, 38));
        foreach (var (x, z) in new[] { (-9, -30), (-44, -6), (42, -30), (-44, 34), (22, 34) })
            map.Put(ArmyStores.Watchtower, x, z);
        // The two scatters sit either side of the southern gateway, leaving the road along x 0
        // open between them.
        map.Strew([ArmyStores.TankTrap], -14, -40, 8, 7);
        map.Strew([ArmyStores.TankTrap], 16, -40, 8, 7);

        map.Path(Surfaces.Concrete, 26, -12, 18, 18);
        map.Put(Marks.Helipad, 26, -12);
        map.Put(Marks.Scorch, 27, -11, scale: 1.6f);
        map.Put(ArmyStores.Helicopter, 27, -11, 235);
        map.Put(Cars.Burning, 37, -19, 20);
        map.Furnish(FieldHospital, -14, 20, [Furniture.Lockers], [Furniture.Bed]);
        map.Vending(-1.5f, 15);
        map.Rank([ArmyStores.Tent], (-41, -14), (-11, -14), 4);
        map.Rank([Lorries.ArmyLorry], (-42, -27), (-22, -27), 4, yaw: 15, gaps: 0.2f);
        map.Rank([Clutter.BodyBag], (-40, 13), (-28, 13), 8, gaps: 0.15f);
        map.Fill(Yards.Army, 0, 2, 96, 72, lane: 2);
    }
}
