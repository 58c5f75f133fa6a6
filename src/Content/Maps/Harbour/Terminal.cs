/*
 * Fills the container yard from a small character map. Draw paves the ground, then opens a frame
 * at each cell of Yard and draws what its letter calls for, so the block methods work in
 * coordinates local to the cell. DrawGantry is a low DrawBlock with a crane over it, and
 * DrawCollapse is a set scene of wreckage.
 */
using SmallHours.Content.Kit.Ground;
using SmallHours.Content.Kit.Scenery;
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Maps.Harbour;

/// <summary>The container yard behind the main quay: blocks of stacks, with canyons between them.</summary>
internal static class Terminal
{
    private const float BlockWidth = 36;
    private const float BlockDepth = 17;

    public static readonly Surface Pavers = Surfaces.Slabbed("Pavers", Color.Hex(0x62605E), 10, 20, stagger: 0.5f);

    /// <summary>
    /// Painted at 6.2 by 2.4, close to the container pitch in metres, so neighbouring slots meet.
    /// </summary>
    private static readonly Fixture Slot = Marks.Painted(
        "Slot",
        m =>
        {
            m.BothSides(() => m.Stripe(3.1f, 0, 0.1f, 2.4f));
            m.Stripe(0, 1.2f, 6.2f, 0.1f);
            m.Stripe(0, -1.2f, 6.2f, 0.1f);
        },
        Palette.Mustard.WithAlpha(0.7f)
    );

    // North is at the top: a full block, a low one under a gantry, one fallen down, and open ground.
    private static readonly string[] Yard = ["#G#x#", "x#G#G", "##.G#", "G#x#.", "#.##.", "#x#G."];

    public static void Draw(MapPlan map)
    {
        map.Pave(Surfaces.Asphalt, 37, 35, 182, 114);
        foreach (var (row, blocks) in Yard.Index())
        foreach (var (column, block) in blocks.Index())
        {
            // Row 0 is the northernmost, at Z of 80, and each row steps 18.5 south; columns step
            // 36 east from -34. A dot matches no branch and stays open.
            using var _ = map.At(column * BlockWidth - 34, 80 - row * (BlockDepth + 1.5f));
            if (block == '#')
                DrawBlock(map, tiers: 2);
            else if (block == 'G')
                DrawGantry(map);
            else if (block == 'x')
                DrawCollapse(map);
        }
    }

    /// <summary>Three long and two deep, with the taller piles at the back.</summary>
    public static void DrawBlock(MapPlan map, int tiers)
    {
        map.Pave(Pavers, 0, 0, 28, 9);
        for (int bay = -1; bay <= 1; bay++)
        for (int row = 0; row < 2; row++)
        {
            var (x, z) = (bay * Containers.Pitch.X, (row - 0.5f) * Containers.Pitch.Z);
            map.Put(Slot, x, z);
            // About one slot in seven stays empty. The full height comes up with a chance of 0.2
            // in the front row and 0.6 in the back.
            if (map.Dice.Chance(0.85f))
                map.Stack(x, z, map.Dice.Chance(0.2f + 0.4f * row) ? tiers : 1);
        }
        map.Row([Marks.CentreLine], (-14, -9), (14, -9));
        map.Put(Marks.Arrow, map.Dice.Spread(9), -7);
        map.Put(Marks.Hatching, 15.2f, 0, 90);
        map.Put(Cranes.Mast, 14.6f, -4.2f);
        map.Strew(
            [Plants.LongGrass, Plants.Weeds, Clutter.Pallet, Clutter.Bags, Clutter.Tyre],
            map.Dice.Spread(10),
            -4.4f,
            2.5f,
            6
        );
    }

    private static void DrawGantry(MapPlan map)
    {
        // One tier keeps the boxes, at 2.15 metres, below the crane's hoist beam at 3.8; two would
        // reach 4.3.
        DrawBlock(map, tiers: 1);
        map.Put(Cranes.Gantry, map.Dice.Spread(7), 0);
    }

    private static void DrawCollapse(MapPlan map)
    {
        map.Pave(Pavers, 0, 0, 28, 9);
        map.Put(Marks.Scorch, 3, -2, scale: 1.8f);
        map.Stack(-8.7f, 1.7f, 2);
        map.Put(Containers.Forced, -6, -2.6f, 14);
        map.Put(Containers.Shut, 9, 1, -32);
        map.Put(Cars.Burning, 3, -2.5f, 40);
        map.Strew([Clutter.Boxes, Clutter.Crate, Clutter.FallenDrum, Clutter.Pallet], 0, -4, 7, 14);
        map.Loot(0, 2);
    }
}
