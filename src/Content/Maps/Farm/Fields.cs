/*
 * Turns a map drawn in letters into fields. Parcels joins each letter to its crop and works out
 * the middle of the cell; PaintGround and Enclose go through those parcels, while Sow goes by crop
 * and finds its places from the painted ground. So PaintGround has to run before the other two,
 * and ground painted over a field in between takes the crop away there.
 */
using SmallHours.Content.Kit.Ground;
using SmallHours.Content.Kit.Scenery;
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Maps.Farm;

/// <summary>The patchwork of fields. Each crop has a ground of its own, which is how it knows where to grow.</summary>
internal static class Fields
{
    private const float Width = 44;
    private const float Depth = 40;
    /// <summary>
    /// Taken off both sides of a cell, so a painted field is 39 by 35 and neighbours have a strip
    /// of 5 between them.
    /// </summary>
    private const float Headland = 5;

    /// <summary>The distance between furrows in the painted ground.</summary>
    private const float Furrow = 1.6f;

    /// <summary>
    /// No crop in Rotation has this ground, so Sow leaves it bare. Farmsteads and Forest use it for
    /// worn or flattened places.
    /// </summary>
    public static readonly Surface Trodden = Surfaces.Turf(
        "Trodden",
        Color.Hex(0x76683E),
        Color.Hex(0x5E5236),
        Color.Hex(0x94804A)
    );

    // North is at the top. A dot is left to a farmstead, a meadow or the forest.
    private static readonly string[] Patchwork =
    [
        ".WF..M...",
        "W.W.LM...",
        "MWSFPW...",
        ".MMCSO...",
        "PFW..W...",
        "S.L..P...",
        "OOCMWSC.L",
        "O.O...PFM",
        "VVWS.MW.S",
        ".SMPFWSW.",
    ];

    /// <summary>
    /// Letters must be unique, as a repeated one would yield its cells twice. Row spacings on
    /// tilled soil are given in furrows, so that most crops keep to the painted lines; the orchard
    /// is turf and needs no such match.
    /// </summary>
    private static readonly Crop[] Rotation =
    [
        new('W', Tilled("WheatField", 0x665434), 3.2f, Furrow, Crops.Wheat),
        new('S', Tilled("Stubble", 0x6C603E), 3.2f, 3 * Furrow, [Crops.Swath]),
        new('M', Tilled("MaizeField", 0x58482F), 3.2f, 2 * Furrow, Crops.Maize),
        new('F', Tilled("SunflowerField", 0x4C5030), 3.2f, Furrow * 1.5f, Crops.Sunflowers),
        new('P', Tilled("PumpkinField", 0x524032), 3.2f, 2 * Furrow, Crops.Pumpkins),
        new('C', Tilled("CabbageField", 0x5C4834), 3.4f, 2 * Furrow, [Plants.Cabbages]),
        new('L', Tilled("LavenderField", 0x6C6048), 3.2f, 2 * Furrow, [Crops.Lavender]),
        new('V', Tilled("Vineyard", 0x70583C), 3.2f, 3 * Furrow, [Crops.Vines]),
        new(
            'O',
            Surfaces.Turf("Orchard", Color.Hex(0x52683A), Color.Hex(0x3C5436), Color.Hex(0x787840)),
            7,
            7.5f,
            [Crops.AppleTree]
        ),
    ];

    public static void PaintGround(MapPlan map)
    {
        foreach (var (crop, x, z) in Parcels())
            map.Field(crop.Ground, x, z, Width - Headland, Depth - Headland);
    }

    /// <summary>Hedges each field on its north and west, and leaves a few things in it. Call it after the ways.</summary>
    public static void Enclose(MapPlan map)
    {
        foreach (var (crop, x, z) in Parcels())
        {
            using var _ = map.At(x, z);
            // Hedge is listed twice, for two chances in four.
            Fixture[] fence = map.Dice.Pick<Fixture[]>(
                [Plants.Hedge],
                [Plants.Hedge],
                [Barriers.StoneWall],
                Farmyard.Rails
            );
            // Only two sides are drawn, since the cell to the south or east brings its own hedge
            // along the shared edge. Stopping 3 short of the corners leaves openings of 6 where
            // hedges meet end to end.
            map.Hedgerow(fence, gaps: 0.3f, (3 - Width / 2, Depth / 2), (Width / 2 - 3, Depth / 2));
            map.Hedgerow(fence, gaps: 0.3f, (-Width / 2, 3 - Depth / 2), (-Width / 2, Depth / 2 - 3));
            if (crop.Letter != 'O' && map.HasRoom(0, 6, 3))
                map.Stage(Chores.Watch, 0, 6);
            // The chance is rolled first, so each parcel uses up that roll whether or not there is
            // room; swapping the tests would change the later rolls.
            if (map.Dice.Chance(0.6f) && map.HasRoom(-6, -5, 7))
                map.Stage(map.Dice.Pick(Chores.Haymaking, Chores.Ploughing), -6, -5);
            if (crop.Letter == 'S')
                map.Grove([Farmyard.RoundBale], 0, 0, Width - 10, Depth - 10, spacing: 8);
            Vignette[] work = crop.Letter == 'O' ? [Chores.Apiary, Chores.Picking, Chores.Stores] : Chores.Arable;
            // The area is the whole cell, and the ground filter holds the work to the painted
            // part.
            map.Fill(work, 0, 0, Width, Depth, on: crop.Ground, lane: 4);
        }
    }

    public static void Sow(MapPlan map)
    {
        // One pass per crop covers all its fields at once, so a crop needs a ground no other crop
        // shares.
        foreach (Crop crop in Rotation)
        {
            map.Sow(crop.Ground, crop.Step, crop.RowSpacing, crop.Plants);
            if (crop.Letter == 'O')
                map.Grow(crop.Ground, 3, [.. Plants.Tufts, Plants.LongGrass, Plants.Flowers]);
            else
                map.Grow(crop.Ground, 6, Plants.Weeds, Plants.Pebbles, Plants.Flowers);
        }
    }

    /// <summary>
    /// Any character without a crop, the dot included, drops out in the join. Row 0, column 1 gives
    /// (-134, 180): x grows to the east and z falls towards the south. Results come row by row,
    /// which keeps the dice in Enclose in a steady order.
    /// </summary>
    private static IEnumerable<(Crop Crop, float X, float Z)> Parcels() =>
        from row in Patchwork.Index()
        from column in row.Item.Index()
        join crop in Rotation on column.Item equals crop.Letter
        select (crop, (column.Index + 0.5f) * Width - 200, 200 - (row.Index + 0.5f) * Depth);

    private static Surface Tilled(string name, uint hex)
    {
        Color soil = Color.Hex(hex);
        return new(
            name,
            soil,
            16,
            brush =>
            {
                // Ten stripes across a surface of 16 give one every 1.6, the value of Furrow;
                // change them together. The light stripe is shifted 0.6 from the dark one, as a
                // ridge beside its trench.
                brush.Stripes(10, 0.5f, (soil * 0.66f).WithAlpha(0.7f), shift: 0.55f);
                brush.Stripes(10, 0.25f, (soil * 1.2f).WithAlpha(0.6f), shift: 1.15f);
                brush.Blots(600, 0.26f, 0.45f, soil, soil * 0.8f, soil * 1.15f);
                brush.Hazes(14, 3, 0.25f, Palette.Grass, soil * 0.7f);
                brush.Strokes(130, new(0.25f, 0.12f), 0.05f, 0.4f, Crops.Straw);
            }
        );
    }

    private sealed record Crop(char Letter, Surface Ground, float Step, float RowSpacing, Fixture[] Plants);
}
