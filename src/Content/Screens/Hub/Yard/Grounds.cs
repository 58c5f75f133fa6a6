/*
 * Paints the ground and sets out the scenery that does not move. AddTo lays the ground, then fills
 * one static parent with the bulbs, the camp, the fence, the street and the woods. AddUndergrowth
 * is a separate call, and reads the painted surfaces to decide what grows where. Positions here
 * are in world units, which Put passes on unscaled at height 0, whereas Corner works in metres.
 */
using SmallHours.Content.Kit.Ground;
using SmallHours.Content.Kit.Scenery;
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Screens.Hub.Yard;

/// <summary>All that stands still: the yard and its clutter, the fence, and the street beyond.</summary>
internal static class Grounds
{
    public const float FenceLine = 13.5f;
    public const float RoadLine = 22;

    /// <summary>
    /// AddCamp reads this and Braziers, and AddStreet reads BurningCar, so a change to the place
    /// moves the fixture too.
    /// </summary>
    public static readonly Vector3 Campfire = new(-2.9f, 0, -0.8f);
    public static readonly Vector3 BurningCar = new(9, 0, 26);
    public static readonly Vector3[] Braziers = [new(-2.4f, 0, 11.2f), new(4.4f, 0, 11), new(14.5f, 0, -8.5f)];
    public static readonly Vector3[] BulbLights = [new(-4, 5, 4.5f), new(5, 5, 4)];

    /// <summary>
    /// Y is the height of a pole's top. The strings join neighbours, so the poles are kept in order
    /// of X. The array must stay above Bulbs, whose builder reads it.
    /// </summary>
    private static readonly Vector3[] Poles =
    [
        new(-15, 6, 2.5f),
        new(-2.8f, 6.8f, 7.5f),
        new(7.4f, 6.6f, 7.6f),
        new(19, 6, 3),
    ];
    private static readonly Mesh Bulbs = MeshBuilder.Plain("Bulbs", m => Festoons.Hang(m, Poles));
    private static readonly GroundPainter Ground = PaintGround();

    public static void AddTo(SceneObject scene)
    {
        Ground.AddTo(scene);
        SceneObject scenery = scene.AddChild("Scenery");
        scenery.IsStatic = true;
        scenery.AddChild("Bulbs").Add(new Model(Bulbs, Materials.Solid));
        AddCamp(scenery);
        AddFence(scenery);
        AddStreet(scenery);
        AddWoods(scenery);
    }

    public static void AddUndergrowth(SceneObject parent)
    {
        var dice = new Dice("Undergrowth");
        SceneObject growth = parent.AddChild("Undergrowth");
        growth.IsStatic = true;
        for (int i = 0; i < 420; i++)
        {
            var at = new Vector2(dice.Spread(26), dice.Range(-14f, 16.5f));
            bool isTurf = Ground.SurfaceAt(at) == Surfaces.Grass;
            // Grass always gets a plant, other ground gets pebbles three times in ten. On grass
            // the chance is not drawn, so repainting the ground also shifts the later draws.
            if (isTurf || dice.Chance(0.3f))
            {
                Fixture plant = isTurf ? dice.Pick([.. Plants.Tufts, Plants.Weeds]) : Plants.Pebbles;
                growth.Put(plant, at.X, at.Y, dice.Spread(180), scale: dice.Range(0.45f, 0.8f));
            }
        }
    }

    private static GroundPainter PaintGround()
    {
        var ground = new GroundPainter(Surfaces.Grass, reach: 128);
        // The paving spans z from 14 to 36 and the asphalt from 16.5 to 27.5, inside it, so the
        // road goes on second.
        Lay(Surfaces.Paving, RoadLine + 3, 22);
        Lay(Surfaces.Asphalt, RoadLine, 11);
        Wear(Surfaces.Earth, new(0, 1), new(18.5f, 11));
        Wear(Surfaces.Gravel, new(1.5f, -1), new(6.5f, 4.4f));
        return ground;

        void Lay(Surface surface, float z, float width) =>
            ground.Paint(
                new(
                    surface,
                    [.. Outlines.Rectangle(default, new(250, width)).Select(p => p + new Vector2(0, z))],
                    default,
                    0
                )
            );

        void Wear(Surface surface, Vector2 centre, Vector2 reach)
        {
            // Multiplying by the reach stretches the circle of 18 spokes into an oval, wider in X
            // than in Z in both uses.
            Vector2[] outline = [.. Enumerable.Range(0, 18).Select(i => centre + MeshBuilder.Spoke(i, 18) * reach)];
            ground.Paint(new(surface, outline, default, 0, IsSoft: true));
        }
    }

    private static void AddCamp(SceneObject yard)
    {
        yard.Put(Clutter.Campfire, Campfire.X, Campfire.Z);
        foreach (Vector3 at in Braziers)
            yard.Put(Clutter.Brazier, at.X, at.Z);
        yard.Put(Plants.Log, -5.6f, 0.6f, -50, scale: 0.8f);
        yard.Put(Plants.Stump, -4.7f, -3.2f, scale: 0.8f);
        yard.Put(Gardens.Woodpile, -12.4f, 5, -40);
        yard.Put(Lorries.Caravan, -14.5f, 10, 62);
        yard.Put(ArmyStores.Watchtower, 23.5f, 10.5f, 10);
        yard.Put(ArmyStores.Tent, -22.5f, -4.5f, -80);
        yard.Put(ArmyStores.SmallTent, -20, -12, -100);
        yard.Put(Cars.Pickup, 21.5f, 1, 160);
        yard.Put(Machinery.Generator, 7.3f, 0.4f, 30, scale: 0.7f);
        yard.Put(ArmyStores.Cases, -1.6f, 6.2f, 20, scale: 0.85f);
        yard.Put(Clutter.Boxes, 9.4f, -2.2f);
        yard.Put(Clutter.Crates, -16, -9, 20);
        yard.Put(Clutter.Drum, -14.6f, -6.4f);
        yard.Put(Clutter.Drum, 19, -7);
        yard.Put(Clutter.Pallets, 20.5f, -9.5f, 30);
        yard.Put(Clutter.Bags, 16.6f, 3.4f);
        yard.Put(Clutter.Luggage, -8.2f, -2.4f, 40);
        yard.Put(Gardens.Barrow, 5.6f, 7.4f, 120);
        yard.Put(Marks.Leaves, 3, -5);
        yard.Put(Marks.Leaves, -7, -6, 70);
    }

    private static void AddFence(SceneObject yard)
    {
        float length = Barriers.WireFence.Extent.X * Fixture.UnitsPerMetre;
        var dice = new Dice("Fence");
        // The length must be above zero, or neither loop would end.
        for (float x = -28; x <= 28; x += length)
            yard.Put(Barriers.WireFence, x, FenceLine, dice.Spread(2));
        // Side panels are placed by their middles, so the first is half a length back and its end
        // meets the front row. With a length of 4 they would stand at 11.5, 7.5, 3.5 and so on.
        // The rear of the yard gets no fence.
        for (float z = FenceLine - length / 2; z > -18; z -= length)
        {
            yard.Put(Barriers.WireFence, -28, z, 90);
            yard.Put(Barriers.WireFence, 28, z, 90);
        }

        foreach (float x in new[] { -5.5f, 0.6f, 4.2f, 11 })
            yard.Put(Barriers.Sandbags, x, FenceLine - 1.2f, dice.Spread(8));
    }

    private static void AddStreet(SceneObject street)
    {
        const float Fronts = RoadLine + 17;
        street.Put(Shops.Grocer, -36, Fronts);
        street.Put(Shops.Bar, -23, Fronts);
        street.Put(Shops.Chemist, -10, Fronts);
        // The cottage stands 12 behind the other fronts, in the gap between the shops at -10 and
        // 27.
        street.Put(Houses.Cottage, 3, Fronts + 12, -8);
        street.Put(Shops.Cafe, 27, Fronts);
        street.Put(Shops.Ironmonger, 40, Fronts);
        street.Put(Houses.Villa, 55, Fronts);
        street.Put(Houses.Lodge, -52, Fronts);
        street.Put(Landmarks.WaterTower, 38, 72);
        street.Put(Landmarks.ClockTower, -13, 74, 14);
        street.Put(Trees.Dead, 17, 34, scale: 1.3f);
        street.Put(Cars.Burning, BurningCar.X, BurningCar.Z, 70);
        street.Put(Lorries.Bus, -19, 25, 80);
        street.Put(Cars.Police, 24, 21, -110);
        // The body lies where Outsiders sends its two eaters, so both read the same place.
        street.Put(Clutter.BodyBag, Outsiders.Meal.X, Outsiders.Meal.Z, 30);
        street.Put(Marks.Blood[0], Outsiders.Meal.X, Outsiders.Meal.Z);
        foreach (float x in new[] { -30, -2.5f, 21 })
            street.Put(StreetFurniture.Lamp, x, RoadLine + 6.4f);
    }

    private static void AddWoods(SceneObject woods)
    {
        var dice = new Dice("Woods");
        for (int i = 0; i < 44; i++)
        {
            // Even numbers go to the left, as -1, and odd ones to the right, as 1.
            float side = i % 2 * 2 - 1;
            // The first 28 trees flank the yard, starting 3 beyond the side fences at 28. The
            // other 16 stand behind the street, whose fronts are at z = 39.
            Vector2 at =
                i < 28
                    ? new(side * dice.Range(31f, 50f), dice.Range(-22f, 12f))
                    : new(side * dice.Range(34f, 80f), dice.Range(50f, 70f));
            woods.Put(dice.Pick<Fixture>(Trees.Forest), at.X, at.Y, dice.Spread(180), dice.Range(1, 1.6f));
        }
    }

    private static void Put(
        this SceneObject parent,
        Fixture fixture,
        float x,
        float z,
        float yaw = 0,
        float scale = 1
    ) => parent.AddFixture(fixture, new(x, 0, z), yaw, scale, isSolid: false);
}
