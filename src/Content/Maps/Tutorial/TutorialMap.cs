/*
 * Builds the tutorial's single route on a MapPlan, dressed by hand from start to finish. Draw lays
 * ground and two streets, then calls one method per stretch: DrawParade and DrawCheckpoint work
 * from a shifted origin, while DrawAvenue, DrawCutting and Underpass.Draw use map coordinates. The
 * z constants tie the stretches together, and the Outline in Description uses the same ones as the
 * fences and walls, so changing a constant moves both. The forest grove and undergrowth come after
 * the set pieces, and the camera's flight points are added last.
 */
using SmallHours.Content.Kit.Ground;
using SmallHours.Content.Kit.Scenery;
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Maps.Tutorial;

/// <summary>
/// The way out of town: east along a row of shops, then north past the army's checkpoint and through an underpass to
/// the survivors' iron door. The road north runs along x = 0.
/// </summary>
public static class TutorialMap
{
    /// <summary>The z of the shopping street.</summary>
    public const float Parade = -105;
    public const float Checkpoint = -42;
    public const float Mouth = 52;
    public const float Door = 106;

    private const float Verge = 8.5f;
    private const float West = -92;
    /// <summary>
    /// Half the width of the checkpoint's yard, against 8.5 for the road on either side of it.
    /// </summary>
    private const float Yard = 15;
    private const float YardEnd = -20;

    /// <summary>
    /// The outline is one closed loop: around the west end of the parade, up the east side of the
    /// road and down the west. Side lists its points from south to north, so the west side is
    /// reversed; otherwise the loop would cross itself.
    /// </summary>
    public static readonly MapDescription Description = new("1000", SceneIds.Tutorial, Surfaces.Grass, new Mood(), Draw)
    {
        Turn = -20,
        FlightSeconds = UILevel.TutorialOpeningSeconds - 0.2f,
        Outline =
        [
            new(West, Parade + Verge),
            new(West, Parade - Verge),
            new(Verge, Parade - Verge),
            .. Side(1),
            .. Side(-1).Reverse(),
            new(-Verge, Parade + Verge),
        ],
    };

    /// <summary>
    /// Gives one edge of the road north, with side as -1 for west and 1 for east. For 1 it goes
    /// (8.5, -42), (15, -42), (15, -20), (8.5, -20), (8.5, 118), stepping out around the yard and
    /// ending 12 past the door.
    /// </summary>
    private static IEnumerable<Vector2> Side(int side) =>
        [
            new(side * Verge, Checkpoint),
            new(side * Yard, Checkpoint),
            new(side * Yard, YardEnd),
            new(side * Verge, YardEnd),
            new(side * Verge, Door + 12),
        ];

    private static void Draw(MapPlan map)
    {
        map.Start(-82, Parade, yaw: 100);
        map.Patch(Surfaces.Woodland, -30, 20, 36, 70);
        map.Patch(Surfaces.DryGrass, 30, 12, 40, 70);
        // Centred on z = -31, halfway between Checkpoint and YardEnd.
        map.Patch(Surfaces.Earth, 0, -31, 62, 40);
        // Empty incident lists leave the roads bare, since the encounters are staged by hand
        // further on. The parade runs on past both roadblocks, so the road doesn't end where the
        // player is stopped.
        map.Streets(
            new Street((West - 36, Parade), (40, Parade)) { Incidents = [] },
            new Street((0, Parade), (0, Mouth - Verge)) { Incidents = [] }
        );

        using (map.At(0, Parade))
            DrawParade(map);
        DrawAvenue(map);
        using (map.At(0, Checkpoint))
            DrawCheckpoint(map);
        DrawCutting(map);
        Underpass.Draw(map);

        map.Grove(Trees.Forest, -30, 0, 200, 300, spacing: 5);
        Wilds.AddUndergrowth(map);

        // The points run against the player's route: from above the underpass, south down the
        // road, then west along the parade towards the start.
        map.FlyOver(0, Mouth + 12, height: 16);
        map.FlyOver(0, Mouth - 10, height: 17);
        map.FlyOver(2, 2, height: 22);
        map.FlyOver(0, Checkpoint + 6, height: 19);
        map.FlyOver(-6, Parade + 18, height: 24);
        map.FlyOver(-44, Parade + 3, height: 20);
    }

    private static void DrawParade(MapPlan map)
    {
        map.Pave(Surfaces.Concrete, -68, Verge + 9, 119, 18);
        Fixture[] shops = [Shops.Bar, Shops.Grocer, Shops.Chemist, Shops.Cafe, Shops.Ironmonger, Shops.Bookshop];
        // Nine shops from a list of six, so the first three come round again. They run west from x
        // = -15.5 to -116.3, and the last two stand beyond the roadblock.
        for (int i = 0; i < 9; i++)
        {
            float x = -15.5f - i * 12.6f;
            map.Put(shops[i % shops.Length], x, Verge + 4.2f);
            // Half of the 12.6 spacing puts the rubbish midway between two shops.
            map.Put([Clutter.Crates, Clutter.Bags, Clutter.Tyres], x - 6.3f, Verge + 1.2f);
        }
        map.Reserve(-68, Verge + 6, 119, 12);
        map.Row(Barriers.Pickets, (West, -Verge - 0.3f), (Verge, -Verge - 0.3f));
        // Closes the street half a unit outside the outline at either end.
        foreach (float x in new[] { West - 0.5f, Verge + 0.5f })
            map.Row([Barriers.RoadBlock], (x, -Verge), (x, Verge));
        // Claims the strip behind the pickets ahead of the forest grove, so that the loop below
        // decides what grows there.
        map.Reserve(-42, -Verge - 2.5f, 110, 5);
        for (float x = West + 3; x < 0; x += 9)
            map.Strew([Plants.Bush, Plants.Flowers, Marks.Leaves, Plants.Lupins], x, -Verge - 2.5f, 2, 3);

        // The bus that brought the player this far.
        map.Put(Lorries.Bus, West - 5, 1, 24, Color.Hex(0xD09A30));
        map.Put(Marks.Scorch, -88, -3.6f);
        map.Put(Cars.Burning, -88, -4, 62);
        map.Strew([Clutter.Luggage, Clutter.Luggage, Clutter.Boxes, .. Marks.Blood], -84, 2, 5, 8);
        map.Put(StreetFurniture.BusShelter, -78, 7.2f);
        map.Put(StreetFurniture.Bench, -72, -7.3f, 183);
        map.Put(Cars.Taxi, -69, 4, -100);

        // Six scenes, 10 to 17 units apart from west to east, take the place of the street's own
        // incidents.
        map.Stage(Roadside.Remains, -74, -2);
        map.Stage(Roadside.LastStand, -57, -3.4f, 180);
        map.Stage(Roadside.ParkedCar, -47, 0.6f);
        map.Stage(Roadside.Roadworks, -37, -2, 180);
        map.Stage(Roadside.Fire, -27, 2);
        map.Stage(Roadside.Remains, -16, -1);
        map.Put(Cars.Police, 4, -5, 50);
        map.Put(StreetFurniture.TrafficLight, -6.2f, 6.2f);
        // Stands at x = 17, beyond the eastern roadblock at 9, so it is only scenery.
        map.Put(Lorries.Lorry, 17, 1, 70);
    }

    private static void DrawAvenue(MapPlan map)
    {
        foreach (int side in new[] { -1, 1 })
        {
            float fence = side * (Verge + 0.3f);
            map.Row([Barriers.Railing], (fence, Parade + Verge), (fence, Checkpoint));
            // The west side has no house at z = -88, because the parade's shops and concrete reach
            // up to z = -78.5 there.
            foreach (float z in side > 0 ? new[] { -88f, -73, -58 } : [-74, -58])
            {
                map.Patch(Surfaces.Lawn, side * 16, z, 14, 14);
                map.Put(Houses.All, side * 18, z, side * 90);
                map.Put(Trees.Autumn, side * 12, z + 7.5f);
            }
        }
        map.Stage(Roadside.ParkedCar, -0.8f, -88, -90);
        map.Put(Marks.SkidMarks, 2, -83, -80);
        map.Put(Cars.BrokenDown, 4.6f, -77, 14);
        map.Stage(Roadside.Remains, -1, -68, 90);
        map.Put(Lorries.Van, -4.4f, -63, 6);
        map.Put(Lorries.Ambulance, 4.6f, -55, -14);
        map.Strew([Clutter.Luggage, Clutter.Luggage, Clutter.Cone, .. Marks.Blood], 0, -52, 7, 14);
    }

    private static void DrawCheckpoint(MapPlan map)
    {
        const float Depth = YardEnd - Checkpoint;
        // Builds both halves from one description. Gravel fills the pocket between road and yard
        // edge, and the wire follows the same corners as Side, so fence and outline have to change
        // together.
        foreach (int side in new[] { -1, 1 })
        {
            map.Path(Surfaces.Gravel, side * (Yard + Verge) / 2, Depth / 2, Yard - Verge, Depth);
            // Starting 2.9 from the middle leaves a way through 5.8 wide.
            map.Row([Barriers.RoadBlock], (side * 2.9f, 0), (side * Verge, 0));
            map.Row([Barriers.BlastWall], (side * Verge, -0.4f), (side * (Yard + 0.4f), -0.4f));
            map.Row([Barriers.WireFence], (side * Yard, 0), (side * Yard, Depth), (side * Verge, Depth));
            map.Strew([ArmyStores.TankTrap], side * 6.5f, -3.5f, 2, 3);
            map.Rank([ArmyStores.Tent], (side * 21, 4), (side * 21, 22), 3, yaw: -90);
        }
        map.Put(Marks.Hatching, 0, 0);
        map.Put(ArmyStores.Watchtower, -12.4f, 3.2f);
        map.Put(ArmyStores.Floodlight, 7, 2.2f, 20);
        map.Put(Lorries.ArmyLorry, 11.6f, 10, 4);
        map.Put(ArmyStores.Cases, 6.6f, 15, 20);
        map.Put(Clutter.Brazier, 5.2f, 8);
        map.Row([Barriers.Sandbags], (3.6f, 19), (6, 20.6f), (8.6f, 20.6f));
        map.Put(Machinery.Cabin, -10.5f, 17.5f);
        map.Put(Machinery.Generator, -12, 11, 15);
        map.Vending(-4.6f, 14);
        map.Strew([.. Marks.Blood, Marks.DragMarks, Clutter.FallenCone], 0, 4, 7, 8);
    }

    private static void DrawCutting(MapPlan map)
    {
        foreach (int side in new[] { -1, 1 })
            map.Row([Barriers.WireFence], (side * (Verge + 0.3f), YardEnd), (side * (Verge + 0.3f), Mouth));
        // Helicopter, fire and the three camps lie outside the wire at x = -8.8 and 8.8, to be
        // seen from the road but not reached.
        map.Put(Marks.Scorch, 18, 2, scale: 1.8f);
        map.Put(ArmyStores.Helicopter, 18, 2, 215);
        map.Put(Clutter.Campfire, 13, -3);
        map.Stage(Wilds.Burial, -16, -4);
        map.Stage(Wilds.Camp, -16, 24);
        map.Stage(Wilds.DumpedCar, 16, 30);

        // From here on the pieces stand on the road itself, from south to north, ending with cones
        // and a trestle just before the underpass.
        map.Stage(Roadside.Remains, 0, -8, 90);
        map.Put(Cars.BurntOut, -5, -4, -20);
        map.Stage(Roadside.LastStand, 2, 4, 90);
        map.Stage(Roadside.Fire, -2, 21, -90);
        map.Stage(Roadside.Remains, 1, 30, 90);
        map.Put(Cars.Pickup, 4.6f, 34, 12);
        map.Put(Barriers.Trestle, -4.4f, 45, -14);
        map.Rank([Clutter.Cone, Clutter.FallenCone], (3, 42), (5, 49), 4);
        map.Put(StreetFurniture.RoadSign, 6.6f, 47);
    }
}
