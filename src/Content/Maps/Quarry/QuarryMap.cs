/*
 * Draws the quarry map and describes it to the game. Description carries the mood, the conditions
 * and the Draw method, which takes an empty plan to a finished map. Draw works from the ground up:
 * surfaces and haul roads, then the motorway and the start, then four districts, each in a frame
 * of its own, and last the border, lights, fill and undergrowth. That order matters, as the plan
 * remembers what is taken and later steps keep clear of it. The fills also choose by surface, so
 * what the earlier steps paint decides what is scattered where.
 */
using SmallHours.Content.Kit.Ground;
using SmallHours.Content.Kit.Scenery;
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Maps.Quarry;

/// <summary>
/// A sandstone quarry under a broken motorway. The benches and their open shafts lie south of the viaduct, the crushing
/// plant to the north-east, the flooded cut to the north-west and the works yard to the south-east; heath rims it all.
/// </summary>
public static class QuarryMap
{
    /// <summary>
    /// Stays above Description, which reads it as static fields are set, in the order they are
    /// written.
    /// </summary>
    private static readonly Mood Dusty = new()
    {
        HighSun = new(1.9f, 1.55f, 1.1f),
        LowSun = new(2.5f, 1.25f, 0.58f),
        Sky = new(0.24f, 0.31f, 0.48f),
        Moon = new(0.14f, 0.21f, 0.42f),
        NightSky = new(0.07f, 0.11f, 0.25f),
        Haze = new(0.55f, 0.4f, 0.28f),
        Visibility = 135,
    };

    public static readonly MapDescription Description = new("1005", 12, Surfaces.DryGrass, Dusty, Draw)
    {
        Conditions = new()
        {
            RainChance = 5,
            Motes = Color.Hex(0xD8C4A0),
            OrdinaryOdds = 66,
            EliteOdds = 9,
            SpecialOdds = 6,
        },
    };

    private static readonly Fixture Workshop = new Hall(
        "PlantWorkshop",
        18,
        10,
        HallStyle.Industrial,
        Palette.Rust * 1.3f,
        Palette.Teal
    )
    {
        Emblem = Emblem.Spanner,
        Floor = Surfaces.Concrete,
    }.ToFixture();

    private static readonly Fixture Canteen = new Hall(
        "Canteen",
        13,
        8.5f,
        HallStyle.Commercial,
        Palette.Cream * 0.85f,
        Palette.Mustard
    )
    {
        Emblem = Emblem.Cup,
    }.ToFixture();

    private static readonly Fixture Magazine = new Hall(
        "Magazine",
        11,
        8,
        HallStyle.Brick,
        Palette.Brick,
        Palette.Slate
    )
    {
        Floor = Surfaces.Boards,
    }.ToFixture();

    private static void Draw(MapPlan map)
    {
        // The dust stops short of the map's corners. Outside it the dry grass that the map is
        // given as its ground stays, and the heath is later filled in there.
        map.Area(
            Stonework.Dust,
            (-170, -150),
            (-60, -176),
            (70, -168),
            (176, -150),
            (168, 10),
            (176, 160),
            (40, 172),
            (-90, 166),
            (-168, 150),
            (-150, 0)
        );
        // All six points lie just outside the dust, on the grass around it.
        foreach (var (x, z) in new[] { (-178, 178), (178, 178), (178, -178), (-178, -178), (0, 182), (-182, -60) })
            map.DropArea(x, z);
        map.Start(8, 14, yaw: 160);
        LayHaulRoads(map);

        // Called while the frame is still the plan's own, which Motorway.Draw counts on; it puts
        // the frame back before it returns.
        Motorway.Draw(map);
        DrawStart(map);
        // Each district is drawn about its own middle, and the frame goes back at the end of the
        // using. Without that, the next At would count from this district and not from the map.
        using (map.At(-56, -76))
            DrawBenches(map);
        using (map.At(92, 112))
            DrawCrushingPlant(map);
        using (map.At(-88, 112))
            DrawFloodedCut(map);
        using (map.At(112, -92))
            DrawWorksYard(map);

        map.Border(
            Stonework.Faces,
            Stonework.Faces,
            [.. Stonework.Boulders, Trees.Pine, Trees.Pine, Trees.Birch],
            spacing: 5
        );
        // Comes before the fills, while there is still open room for the lights to stand in.
        map.Kindle(Workings.Lights, reach: 21);
        // The four fills cover the same square of 400, and each keeps to the surface named by on.
        // A surface painted after this point would not steer them.
        map.Fill(Yards.Service, 0, 0, 400, 400, on: Surfaces.Concrete, lane: 2);
        map.Fill(Workings.Benches, 0, 0, 400, 400, on: Stonework.Bedrock, lane: 2);
        map.Fill(Workings.Floor, 0, 0, 400, 400, on: Stonework.Dust, lane: 1.8f);
        map.Fill(Workings.Heath, 0, 0, 400, 400, on: Surfaces.DryGrass);
        // What lies on the ground comes after the fills. Scree is listed twice to make it more
        // common, and the haul road gets only scree, potholes and oil.
        map.Grow(Stonework.Dust, 3.2f, Stonework.Scree, Stonework.Scree, Stonework.Scrub, Plants.Weeds);
        map.Grow(Stonework.Bedrock, 4.4f, Stonework.Scree, Stonework.Scree, Plants.Weeds);
        map.Grow(Stonework.HaulRoad, 5, Stonework.Scree, Marks.Pothole, Marks.Oil);
        Wilds.AddUndergrowth(map);

        // Both points are in the map's own frame, as the districts' frames are closed by now. The
        // first is above the benches and the second just south of the viaduct.
        map.FlyOver(-56, -50, height: 28);
        map.FlyOver(-26, 24, height: 23);
    }

    /// <summary>
    /// Lays four trails that join into one network, so their ends depend on each other's points.
    /// They go down before the districts, which lets later things keep off them.
    /// </summary>
    private static void LayHaulRoads(MapPlan map)
    {
        // The spine of the map, from the south edge to the east approach. It passes under the
        // viaduct near x = 13, between the supports at 0 and 26; moving either may block it.
        map.Trail(
            Stonework.HaulRoad,
            8,
            (60, -236),
            (52, -150),
            (58, -90),
            (36, -30),
            (12, 8),
            (13, 40),
            (24, 80),
            (60, 88),
            (130, 84),
            (150, 48)
        );
        // Leaves the first trail near (24, -12), goes round the outside of the benches and meets
        // it again near (52, -140).
        map.Trail(
            Stonework.HaulRoad,
            7,
            (24, -12),
            (-30, -2),
            (-90, -8),
            (-134, -40),
            (-138, -100),
            (-96, -146),
            (-20, -150),
            (52, -140)
        );
        // Links the first trail to the west approach, ending at z = 48, just north of the road's
        // edge at 45.
        map.Trail(Stonework.HaulRoad, 6, (20, 72), (-24, 78), (-80, 70), (-140, 76), (-150, 48));
        // Leaves the first trail near z = -70, passes between the works yard and its shaft, and
        // reaches the east approach from the south.
        map.Trail(Stonework.HaulRoad, 6, (52, -70), (110, -58), (150, -30), (148, 26));
    }

    /// <summary>
    /// Placed around the start at (8, 14), in the map's own frame. The digger is across the haul
    /// road, which runs by at about x = 12.
    /// </summary>
    private static void DrawStart(MapPlan map)
    {
        map.Put(Machinery.Cabin, -5, 19, tint: Palette.Teal);
        map.Vending(1.5f, 19);
        map.Put(HeavyPlant.Digger, 22, 17, -130);
        map.Put(Clutter.Brazier, 1, 11);
        map.Stage(Workings.Cut, -7, 9);
        map.Strew([.. Marks.Blood, Clutter.Cone, Clutter.FallenCone, Marks.DragMarks], 9, 13, 9, 9);
    }

    // Two rings of rock face, each with a few ways through, round a floor of shafts with narrow ways between.
    private static void DrawBenches(MapPlan map)
    {
        map.Field(Stonework.Bedrock, 0, 0, 128, 108);
        // The row goes up the west side, along the north and down the east, so the south is open.
        // The inner ring does the same, 20 units further in, which leaves a terrace between the
        // two.
        map.Row(Stonework.Faces, gaps: 0.24f, (-66, -44), (-66, 54), (64, 54), (64, -44));
        map.Row(Stonework.Faces, gaps: 0.3f, (-46, -50), (-46, 34), (44, 34), (44, -50));
        // The shafts are spaced to leave ways between them. The first ends at x = -11 and the
        // second starts at -1, so the way is 10 wide, or 8.4 between the tapes.
        foreach (
            var (x, z, width, depth) in new[]
            {
                (-22, 12, 22, 16),
                (12, 14, 26, 12),
                (-18, -20, 16, 22),
                (16, -16, 22, 18),
                (0, -44, 30, 9),
            }
        )
            Shaft(map, x, z, width, depth);
        map.Put(HeavyPlant.Digger, 34, 0, -70);
        map.Put(HeavyPlant.Dumper, -36, -2, 10);
        // Stands where the ways between the four larger shafts cross.
        map.Put(ArmyStores.Floodlight, -3, 2);
        map.Vending(-2, 27);
        map.Loot(-2, -8);
    }

    /// <summary>
    /// Takes its middle in the caller's frame and its size in units. The tape runs 0.8 outside the
    /// edge and returns to its first corner to close the loop: a shaft of 22 by 16 has its corners
    /// at 11.8 and 8.8.
    /// </summary>
    private static void Shaft(MapPlan map, float x, float z, float width, float depth)
    {
        using var _ = map.At(x, z);
        var (east, north) = (width / 2 + 0.8f, depth / 2 + 0.8f);
        map.Pit(0, 0, width, depth, Stonework.Ochre);
        map.Row([HeavyPlant.Tape], (-east, -north), (east, -north), (east, north), (-east, north), (-east, -north));
    }

    private static void DrawCrushingPlant(MapPlan map)
    {
        map.Pave(Surfaces.Concrete, 0, 4, 84, 46);
        // Two crushing lines, each read from west to east: a conveyor that rises to the crusher,
        // then one that carries the stone to a heap.
        foreach (float x in new[] { -24, 14 })
        {
            map.Put(HeavyPlant.Conveyor, x - 9, 2);
            map.Put(HeavyPlant.Crusher, x, 2);
            // A positive yaw turns X towards -Z. From here to the heap is 8 east and 7 south, an
            // angle of 41 degrees, so the 40 points the high end at it.
            map.Put(HeavyPlant.Conveyor, x + 8, -4, 40);
            map.Put(Stonework.Heap, x + 16, -11, scale: 1.2f);
        }
        map.Rank([HeavyPlant.Silo], (-34, 20), (-16, 20), 4);
        map.Furnish(
            Workshop,
            18,
            20,
            [Machinery.Console, Furniture.Shelves],
            [Machinery.Generator, Machinery.CableDrum, Clutter.Drum]
        );
        map.Vending(2, 15);
        map.Put(HeavyPlant.Dumper, -26, -14, 80);
        map.Put(HeavyPlant.Dozer, 38, -6, -40);
        // The track lies 9 north of the concrete, whose edge is at z = 27. The wagons share its z
        // of 36 and must move with it.
        map.Row([Railway.Track], (-60, 36), (100, 36));
        map.Rank([Railway.CoalWagon], (-30, 36), (6.6f, 36), 4);
        Shaft(map, -62, 6, 14, 18);
    }

    private static void DrawFloodedCut(MapPlan map)
    {
        map.Field(Stonework.Bedrock, 0, 0, 104, 66);
        // By their sizes the two basins end at x = -3 and start at x = 6, which leaves a strip of
        // land 9 wide between them. The floodlight below is in line with its middle, at x = 1.5.
        map.Basin(-20, 0, 34, 26, Stonework.Ochre, Stonework.Flooded);
        map.Basin(20, 6, 28, 20, Stonework.Ochre, Stonework.Flooded);
        map.Row(Stonework.Faces, gaps: 0.24f, (-50, -14), (-50, 28), (48, 28), (48, -4));
        // The pipe passes south of the second basin and then turns away; the tank and the cabin
        // stand inside its bend.
        map.Row([Machinery.Pipeline], gaps: 0.2f, (10, -8), (40, -8), (40, -30));
        map.Put(Machinery.FuelTank, 26, -15);
        map.Put(Machinery.Cabin, 8, -18);
        map.Vending(14.5f, -18);
        map.Put(ArmyStores.Floodlight, 1.5f, 17);
        map.Stage(Wilds.Camp, -22, -22);
    }

    private static void DrawWorksYard(MapPlan map)
    {
        map.Pave(Surfaces.Concrete, 0, 0, 76, 54);
        // The fence follows the edge of the concrete, half of 76 by 54. It starts at z = 8 on the
        // west side, so the corner there and the whole north side are open.
        map.Row([Barriers.WireFence], gaps: 0.25f, (-38, 8), (-38, -27), (38, -27), (38, 27));
        map.Furnish(Canteen, -22, 16, [Furniture.Counter, Furniture.Lockers], [Furniture.Table]);
        map.Furnish(Workshop, 14, 16, [Furniture.Shelves, Clutter.Tyres], [Clutter.Drum, Machinery.Generator]);
        map.Vending(-9, 11);
        map.Rank([HeavyPlant.Dumper], (4, -10), (30, -10), 4, yaw: 165, gaps: 0.1f);
        map.Rank([Machinery.Cabin], (-28, -6), (-16, -6), 2);
        map.Rank(Cars.Parked, (-32, -20), (-12, -20), 5, gaps: 0.3f);
        map.Put(Machinery.FuelTank, 28, -22);

        map.Furnish(Magazine, 6, -52, [HeavyPlant.Charges], [HeavyPlant.Charges, Clutter.Crates]);
        // The sandbags go round three sides of the magazine, 12 from its middle to west and east,
        // and are open to the north. The barrels stand across that opening, 3 units beyond the
        // ends.
        map.Row([Barriers.Sandbags], gaps: 0.3f, (-6, -44), (-6, -62), (18, -62), (18, -44));
        foreach (float x in new[] { -10, 12, 22 })
            map.Barrel(x, -41);
        Shaft(map, -8, 66, 24, 14);
    }
}
