/*
 * Supplies the lots that fill the sides of a street, each a width paired with a drawing function
 * that runs later against a MapPlan. Drawing uses a local frame centred on the lot, with X along
 * the frontage and Z growing away from the street, so negative Z lies in front of the buildings.
 * Home and WithGarage share DrawHome, which fences as much width as they tell it to.
 */
using SmallHours.Content.Kit.Ground;
using SmallHours.Content.Kit.Scenery;
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Maps;

/// <summary>The lots that streets are lined with.</summary>
public static class Frontages
{
    /// <summary>
    /// Fixture sizes are in metres but the plan is laid out in units, so they are converted once
    /// here.
    /// </summary>
    private const float ShopWidth = Shops.Width * Fixture.UnitsPerMetre;
    private const float ShopDepth = Shops.Depth * Fixture.UnitsPerMetre;
    private const float HouseDepth = Houses.Depth * Fixture.UnitsPerMetre;
    private const float FrontGarden = 5;

    /// <summary>Shops on the pavement, 9 deep, and now and then an alley.</summary>
    public static readonly Lot[] Parade = [.. Shops.All.Select(Shop), new(5.5f, DrawAlley)];

    /// <summary>Houses behind their gardens, 13 deep.</summary>
    public static readonly Lot[] Homes =
    [
        .. Houses.All.Select(Home),
        WithGarage(Houses.Cottage),
        WithGarage(Houses.Lodge),
    ];

    public static Lot Shop(Fixture shop) =>
        new(
            ShopWidth + 0.6f,
            map =>
            {
                // A fixture is placed by its centre, so half the depth plus 0.2 sets the shop
                // front 0.2 back from the lot's edge.
                map.Put(shop, 0, ShopDepth / 2 + 0.2f);
                if (shop == Shops.Cafe)
                    map.Put(StreetFurniture.CafeTable, 3, -1.4f);
                else
                    map.Strew([Clutter.Crate, Clutter.Boxes, Clutter.Bags, Clutter.Rubble], 3.4f, -1.4f, 1, 3);
            }
        );

    private static float WidthOf(Fixture house) => house.Extent.X * Fixture.UnitsPerMetre;

    /// <summary>
    /// The lot's width and the width given to DrawHome must agree, or the fences stop short of the
    /// neighbours or run into them.
    /// </summary>
    private static Lot Home(Fixture house) =>
        new(WidthOf(house) + 5.5f, map => DrawHome(map, house, WidthOf(house) + 5.5f));

    /// <summary>
    /// Adds a drive on the +X side of a house. For a house 10 wide, width is 14 and the lot 20.5;
    /// the house part is centred at -3.25 and the drive at 6.
    /// </summary>
    private static Lot WithGarage(Fixture house)
    {
        const float Drive = 6.5f;
        float width = WidthOf(house) + 4;
        return new(
            width + Drive,
            map =>
            {
                // The shift centres the house in what the drive leaves over. It must end with this
                // statement, or the drive's own shift would be counted from the house and not from
                // the lot.
                using (map.At(-Drive / 2, 0))
                    DrawHome(map, house, width);
                using var _ = map.At(width / 2 - 1, 0);
                map.Path(Surfaces.Concrete, 0, 4.5f, 5.4f, 9);
                map.Put(Houses.Garage, 0, 12);
                // The turn is close to 0 or to 180, so a car stands nose in or nose out. The oil
                // stain shares the list, so the drive can also be empty.
                map.Put([.. Cars.Parked, Marks.Oil], map.Dice.Spread(0.4f), 4.6f, map.Dice.Pick(4, 173));
            }
        );
    }

    private static void DrawHome(MapPlan map, Fixture house, float width)
    {
        // Pickets fill two of the four choices, so they are the commonest fence.
        Fixture[] fence = map.Dice.Pick(Barriers.Pickets, Barriers.Pickets, [Plants.Hedge], [Barriers.StoneWall]);
        map.Path(Surfaces.Setts, 0, FrontGarden / 2, 2.6f, FrontGarden);
        map.Put(house, 0, FrontGarden + HouseDepth / 2);
        map.Reserve(0, FrontGarden / 2, width - 3, FrontGarden);
        // The fences mirror each other. At a width of 14 they run from 2.3 to 6.2 on either side,
        // leaving a gap of 4.6 before a path 2.6 wide.
        for (int side = -1; side <= 1; side += 2)
        {
            map.Row(fence, (side * 2.3f, 0.6f), (side * (width / 2 - 0.8f), 0.6f));
            map.Strew([Plants.Bush, Plants.Flowers, Plants.Flowers], side * 3.8f, FrontGarden - 1.4f, 1.8f, 4);
        }
        map.Strew([Clutter.Bags, StreetFurniture.Bin, Gardens.Barrow, Clutter.Luggage], -3, 2.2f, 1, 1);
        if (map.Dice.Chance(0.5f))
            map.Put(Trees.Leafy, WidthOf(house) / -2 - 1, 2.8f, map.Dice.Range(0f, 360));
        map.Loot(0, 2);
    }

    private static void DrawAlley(MapPlan map)
    {
        map.Path(Surfaces.Setts, 0, ShopDepth / 2, 5.5f, ShopDepth);
        // The point lies 1 unit behind the shops, so the far end of the alley is not blocked by
        // whatever fills the ground there.
        map.KeepClear(0, ShopDepth + 1, 2.5f);
        map.Strew([Clutter.Bags, Clutter.Boxes, Clutter.Pallet, .. Marks.Blood], 0, ShopDepth / 2, 3.5f, 5);
        map.Loot(0, ShopDepth / 2);
    }
}
