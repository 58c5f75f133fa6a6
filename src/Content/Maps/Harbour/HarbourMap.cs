/*
 * Describes the harbour map and draws it. Description carries the mood, the conditions and the
 * Draw callback, which calls on the district classes for ground and buildings and on LayStreets
 * for the roads. Draw then spreads general cargo, scrap and plants over the map by surface, and
 * Weather adds stains and undergrowth. The road constants tie the streets to what the districts
 * build beside them.
 */
using SmallHours.Content.Kit.Ground;
using SmallHours.Content.Kit.Scenery;
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Maps.Harbour;

/// <summary>
/// A container port in sea mist. The ships lie along the north between the fish quay and the oil jetty, the stacks
/// fill the middle, and the dock road parts them from the warehouses and the railway in the south.
/// </summary>
public static class HarbourMap
{
    /// <summary>
    /// Hinterland breaks its tracks at this line for the level crossings, so the road and the rails
    /// move together.
    /// </summary>
    internal const float WestRoad = -60;
    private const float EastRoad = 133;
    private const float DockRoad = -32;

    /// <summary>
    /// Has to stay above Description, whose initialiser reads it.
    /// </summary>
    private static readonly Mood SeaMist = new()
    {
        HighSun = new(1.7f, 1.62f, 1.4f),
        LowSun = new(2.3f, 1.4f, 0.95f),
        Sky = new(0.25f, 0.37f, 0.54f),
        Moon = new(0.16f, 0.29f, 0.44f),
        NightSky = new(0.085f, 0.16f, 0.25f),
        Haze = new(0.4f, 0.5f, 0.56f),
        Visibility = 125,
    };

    public static readonly MapDescription Description = new("1003", 8, Surfaces.Concrete, SeaMist, Draw)
    {
        Conditions = new()
        {
            RainChance = 16,
            Motes = Color.Hex(0xB8D4E0),
            OrdinaryOdds = 50,
            EliteOdds = 5,
            HazardShare = 0.7f,
        },
    };

    private static void Draw(MapPlan map)
    {
        // The ground comes first because the later Fill and Grow calls choose their places by
        // surface.
        Wharves.PaintGround(map);
        Hinterland.PaintGround(map);
        // The spot at (38, 43) is the open cell in the third row of Terminal's Yard: column 2
        // gives 2 * 36 - 34 = 38 and row 2 gives 80 - 2 * 18.5 = 43. Keep the two in step.
        foreach (var (x, z) in new[] { (-178, 178), (178, 178), (178, -178), (-178, -178), (38, 43), (-176, 4) })
            map.LandingGround(x, z, Surfaces.Asphalt);
        map.Vending(18, 61);
        Terminal.Draw(map);
        Waterfront.Dig(map);
        LayStreets(map);
        Waterfront.Draw(map);
        Wharves.Draw(map);
        Hinterland.Draw(map);
        map.Border(
            [Barriers.WireFence],
            [Barriers.BlastWall],
            [.. Plants.Boulders, Plants.Bush, Plants.Bush, Trees.Pine]
        );

        map.Kindle([Cargo.Lamp, Cargo.Lamp, Yards.Hearth], reach: 19);
        // This list has Paving where the one in Weather has Setts, so a change to one may not suit
        // the other.
        foreach (Surface hard in new[] { Surfaces.Concrete, Terminal.Pavers, Surfaces.Asphalt, Surfaces.Paving })
            map.Fill(Cargo.Quay, 0, 0, 400, 400, on: hard, lane: 2);
        map.Fill(
            [Yards.Debris, Yards.Drums, Cargo.Tackle, Wilds.Thicket],
            0,
            0,
            400,
            400,
            on: Surfaces.Gravel,
            lane: 2.5f
        );
        map.Fill(
            [Cargo.Looted, Cargo.LaidUp, Wilds.DumpedCar, Wilds.LoneTree, Wilds.Rocks, Wilds.Thicket, Wilds.Kill],
            0,
            0,
            400,
            400,
            on: Surfaces.DryGrass
        );
        Weather(map);

        map.FlyOver(110, 124, height: 30);
        map.FlyOver(74, 122, height: 26);
        map.FlyOver(44, 116, height: 22);
    }

    private static void LayStreets(MapPlan map)
    {
        // Space is reserved before the streets are laid. The first piece covers the rail crossing
        // over the gravel, and the two squares match the spots where the checkpoints are staged
        // below.
        map.Reserve(WestRoad, -130, 12, 40);
        map.Reserve(-120, DockRoad, 17, 17);
        map.Reserve(WestRoad, -96, 17, 17);
        Street haul = new((-236, DockRoad), (236, DockRoad))
        {
            Pavement = 0,
            Furniture =
            [
                Clutter.Cone,
                Clutter.Tyres,
                Clutter.Pallet,
                StreetFurniture.RoadSign,
                StreetFurniture.Hydrant,
            ],
        };
        // The copies keep the haul road's lack of pavement and share its furniture array; just the
        // ends differ. The dockers' street is a new Street and so takes the defaults.
        map.Streets(
            haul,
            haul with
            {
                From = (WestRoad, -236),
                To = (WestRoad, 92),
            },
            haul with
            {
                From = (EastRoad, -100),
                To = (EastRoad, 92),
            },
            new Street((-150, Hinterland.DockersStreet), (44, Hinterland.DockersStreet))
        );
        map.Stage(Roadside.Checkpoint, -120, DockRoad);
        map.Stage(Roadside.Checkpoint, WestRoad, -96, -90);
    }

    private static void Weather(MapPlan map)
    {
        Wilds.AddUndergrowth(map);
        foreach (Surface hard in new[] { Surfaces.Concrete, Terminal.Pavers, Surfaces.Asphalt, Surfaces.Setts })
            map.Grow(
                hard,
                6,
                Marks.Puddle,
                Marks.Puddle,
                Marks.Oil,
                Marks.Grime,
                Marks.SkidMarks,
                Marks.Pothole,
                Plants.Weeds,
                Plants.Weeds
            );
        map.Grow(Surfaces.Sand, 4, Plants.LongGrass, Plants.Deadwood, Plants.Reeds);
        map.Grow(Surfaces.Gravel, 6, Plants.LongGrass, Plants.Lupins, Marks.Puddle);
    }
}
