/*
 * Lays out the farm map. Description carries the settings and hands over Draw, which paints
 * ground, cuts the canal, lays the roads and then places buildings, scenes, crops and plants. The
 * order matters, because later steps fill whatever surface earlier ones have left. The Road, Canal
 * and Bridges values tie the canal, tracks and county road together, so moving one also means
 * checking the track ends written out in LayWays.
 */
using SmallHours.Content.Kit.Ground;
using SmallHours.Content.Kit.Scenery;
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Maps.Farm;

/// <summary>
/// Farmland at harvest. The county road runs south of the home farm, and a canal with five bridges parts the fields
/// from the forest and its camp in the north-east.
/// </summary>
public static class FarmMap
{
    private const float Road = -40;
    private const float Canal = 64;
    private const float CanalWidth = 7;
    private const float BridgeWidth = 9;

    /// <summary>
    /// Keep these in ascending order, more than BridgeWidth apart and inside -240 to 240: DigCanal
    /// digs the water between neighbours and would otherwise get a length of zero or less.
    /// </summary>
    private static readonly float[] Bridges = [-160, -120, Road, 40, 120];

    private static readonly Mood Harvest = new()
    {
        HighSun = new(1.9f, 1.6f, 1.1f),
        LowSun = new(2.5f, 1.42f, 0.62f),
        Sky = new(0.26f, 0.33f, 0.46f),
        Moon = new(0.15f, 0.24f, 0.38f),
        NightSky = new(0.075f, 0.125f, 0.21f),
        Haze = new(0.56f, 0.45f, 0.3f),
    };

    /// <summary>
    /// Reads Harvest while the class is initialised, so Harvest has to be declared above it. Draw
    /// is only passed on here and runs when it is called.
    /// </summary>
    public static readonly MapDescription Description = new("1002", 7, Surfaces.Grass, Harvest, Draw)
    {
        Conditions = new()
        {
            RainChance = 6,
            OrdinaryOdds = 42,
            EliteOdds = 4,
        },
    };

    private static void Draw(MapPlan map)
    {
        Fields.PaintGround(map);
        Forest.PaintGround(map);
        foreach (var (x, z) in new[] { (-178, 178), (178, 178), (178, -178), (-178, -178), (-2, 182), (-178, 60) })
            map.LandingGround(x, z, Fields.Trodden);
        DigCanal(map);
        LayWays(map);
        Farmsteads.Draw(map);
        Forest.Draw(map);
        map.Border([Barriers.StoneWall], [Barriers.BlastWall], Trees.Forest);

        map.Kindle(Chores.Lit, reach: 21);
        Fields.Enclose(map);
        // Works only on ground that is still grass, so fields, tracks and yards must have been
        // painted by now. The lit scenes have already been placed, ahead of this general fill.
        map.Fill(Chores.Grazing, 0, 0, 400, 400, on: Surfaces.Grass);
        Fields.Sow(map);
        Wilds.AddUndergrowth(map);
        // Runs late so that it finds the trodden ground left by earlier steps, the landing grounds
        // among it.
        map.Grow(Fields.Trodden, 3, Crops.Swath, Plants.Weeds);

        map.FlyOver(-100, 64, height: 26);
        map.FlyOver(-72, 26, height: 23);
        map.FlyOver(-42, 4, height: 20);
    }

    private static void DigCanal(MapPlan map)
    {
        // The ends and the five bridges bound six stretches. Zipping the list with itself one step
        // on gives the pairs (-240, -160), (-160, -120) and so on.
        float[] ends = [-240, .. Bridges, 240];
        map.Field(Surfaces.Gravel, Canal, 0, CanalWidth + 3, 472);
        foreach (var (south, north) in ends.Zip(ends.Skip(1)))
        {
            // Half a bridge is taken off at both ends. The first stretch, 80 long, becomes 71
            // centred on -200, so its water stops at -164.5, where the bridge begins.
            map.Basin(Canal, (south + north) / 2, CanalWidth, north - south - BridgeWidth, Palette.Paving * 0.8f);
            // Starts and stops a full bridge width from the pair's ends, 4.5 clear of the bridge
            // edges. The -1.8 height sets the reeds down in the basin.
            for (float z = south + BridgeWidth; z < north - BridgeWidth; z += map.Dice.Range(1f, 4))
                map.Put(Plants.Reeds, Canal + map.Dice.Pick(-2.8f, 2.8f), z, scale: 1.5f, y: -1.8f);
        }
        foreach (float z in Bridges)
        {
            using var _ = map.At(Canal, z);
            // The deck is 14 long over 7 of water, so it ends at x = 57 and x = 71, where the
            // tracks of LayWays stop and start again. The comparison with Road is exact because
            // the array holds that same constant.
            map.Path(z == Road ? Surfaces.Asphalt : Surfaces.Boards, 0, 0, 14, BridgeWidth);
            map.Row([Barriers.StoneWall], (-6, BridgeWidth / 2), (6, BridgeWidth / 2));
            map.Row([Barriers.StoneWall], (-6, -BridgeWidth / 2), (6, -BridgeWidth / 2));
            map.Put(Farmyard.Lantern, -7, BridgeWidth / 2 + 0.5f);
            map.KeepClear(0, 0, 4);
        }
    }

    private static void LayWays(MapPlan map)
    {
        // Starts 5 north of the road's centre line, just past the edge of its 9 width, and
        // opposite the side road that comes up from the south at x = -68.
        LayTrack(map, (-68, Road + 5), (-67, 0), (-69, 40), (-67, 80), (-68, 120), (-70, 170), (-66, 236));
        LayTrack(map, (-236, 42), (-156, 39), (-112, 41), (-40, 39), (20, 41), (57, 40));
        LayTrack(map, (-200, 119), (-134, 121), (-90, 119), (-24, 121), (20, 119), (57, 120));
        LayTrack(map, (-200, -121), (-134, -119), (-90, -121), (-2, -119), (57, -120));
        LayTrack(map, (71, -120), (108, -119), (160, -121), (236, -118));
        LayTrack(map, (-24, -121), (-23, -150), (-10, -160), (57, -160));
        LayTrack(map, (71, -160), (98, -159), (108, -144), (107, -80), (108, Road - 5));

        Vignette[] incidents =
        [
            Roadside.Abandoned,
            Roadside.Fire,
            Roadside.Remains,
            Roadside.Remains,
            Roadside.LastStand,
        ];
        Street county = new((-236, Road), (236, Road))
        {
            Width = 9,
            Pavement = 0,
            LampSpacing = 22,
            Furniture = [Plants.Bush, Plants.Lupins, Plants.LongGrass, StreetFurniture.RoadSign, Farmyard.Churns],
            Incidents = incidents,
        };
        // Both areas are claimed before the streets are laid, so that roadside furniture and
        // incidents keep off the bridge and off the checkpoint staged below.
        map.Reserve(Canal, Road, 30, 9);
        map.Reserve(-176, Road, 17, 17);
        // The side road copies the county road and changes only its end points. The copy is
        // shallow, so both share the same furniture and incident arrays.
        map.Streets(county, county with { From = (-68, -236), To = (-68, Road) });
        map.Stage(Roadside.Checkpoint, -176, Road);
        foreach (float z in new[] { Road - 6.8f, Road + 6.8f })
            map.Hedgerow(Farmyard.Rails, gaps: 0.45f, (-110, z), (100, z));
    }

    // Two ruts with grass between them.
    private static void LayTrack(MapPlan map, params (float X, float Z)[] points)
    {
        // The earth goes down first and the narrow grass on top; swapped, the earth would cover
        // it. That leaves ruts of (5.6 - 0.9) / 2 = 2.35 each.
        map.Trail(Surfaces.Earth, 5.6f, points);
        map.Trail(Surfaces.DryGrass, 0.9f, points);
    }
}
