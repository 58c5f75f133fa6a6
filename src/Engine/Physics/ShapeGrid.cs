/*
 * Files shapes under square cells of x and z, so that a search need only look at those near it.
 * Each cell heads a chain of links that live in one array and point to each other by index; a
 * shape that covers too many cells goes on a plain list instead. Enter and Leave both go by the
 * cells stored in the shape's Entry, so a shape that has moved must pass through Update before
 * Gather can be relied on to find it.
 */
using System.Runtime.Intrinsics;

namespace SmallHours.Engine.Physics;

/// <summary>
/// Finds shapes by the cells of the map that they cover. The grid repeats in both directions, so it has no edge. Hot.
/// </summary>
internal sealed class ShapeGrid
{
    private const float CellSize = 4;
    /// <summary>
    /// Must be a power of two, since FirstLink wraps by masking. Cells 128 apart, or 512 units,
    /// share a chain.
    /// </summary>
    private const int Side = 128;
    private const int MostCellsOfAShape = 1024;
    private const float FarthestCell = 1 << 20;
    /// <summary>
    /// Zero, so that a new array of first links is already all empty chains; linksUsed starts at 1
    /// to keep that index free.
    /// </summary>
    private const int None = 0;

    private readonly int[] firstLinks = new int[Side * Side];
    private readonly List<Shape> members = [];
    private readonly List<Shape> oversized = [];
    private Link[] links = new Link[64];
    private int linksUsed = 1;
    private int firstFreeLink = None;
    private long searchCount;

    public List<Shape> Members => members;

    public void Add(Shape shape)
    {
        shape.Entry = new Entry
        {
            Grid = this,
            Index = members.Count,
            Cells = CellsOf(shape.Bounds),
        };
        members.Add(shape);
        // Room for each to straddle four cells, so that moving never has to make any.
        if (links.Length <= members.Count * 4)
            Array.Resize(ref links, links.Length * 2);
        Enter(shape);
    }

    public void Remove(Shape shape)
    {
        Leave(shape);
        Shape last = members[^1];
        // The last member fills the gap, and its index follows it. If the shape is itself last,
        // this changes nothing.
        members[last.Entry.Index = shape.Entry.Index] = last;
        members.RemoveAt(members.Count - 1);
        shape.Entry = default;
    }

    public void Update(Shape shape)
    {
        CellRange cells = CellsOf(shape.Bounds);
        if (cells == shape.Entry.Cells)
            return;
        // Leave needs the old cells to find the links, so it comes before they are replaced.
        Leave(shape);
        shape.Entry.Cells = cells;
        Enter(shape);
    }

    /// <summary>Adds each shape whose bounds touch <paramref name="bounds"/>, once and in no particular order.</summary>
    public void Gather(in Bounds bounds, List<Shape> found)
    {
        CellRange cells = CellsOf(bounds);
        bool scansAll = cells.Count >= members.Count;
        foreach (Shape shape in scansAll ? members : oversized)
        {
            if (shape.Bounds.Touches(bounds))
                found.Add(shape);
        }
        if (scansAll)
            return;

        searchCount++;
        for (int z = cells.MinZ; z <= cells.MaxZ; z++)
        for (int x = cells.MinX; x <= cells.MaxX; x++)
        for (int link = FirstLink(x, z); link != None; link = links[link].Next)
        {
            Shape shape = links[link].Shape!;
            // A shape turns up once for each cell it shares with the search, so it is marked even
            // when its bounds fail. Chains also hold shapes from far-off cells, which the bounds
            // test drops.
            if (shape.Entry.SeenInSearch != searchCount && shape.Bounds.Touches(bounds))
                found.Add(shape);
            shape.Entry.SeenInSearch = searchCount;
        }
    }

    private static CellRange CellsOf(in Bounds bounds)
    {
        // Floored, not truncated: x from -1 to 5 gives -0.25 to 1.25, so cells -1 to 1.
        var corners = new Vector4(bounds.Min.X, bounds.Min.Z, bounds.Max.X, bounds.Max.Z) / CellSize;
        var cells = Vector128.ConvertToInt32Native(
            Vector128.Floor(Vector4.ClampNative(corners, new(-FarthestCell), new(FarthestCell)).AsVector128())
        );
        return new(cells[0], cells[1], cells[2], cells[3]);
    }

    /// <summary>
    /// The mask wraps negative cells too: -1 becomes 127.
    /// </summary>
    private ref int FirstLink(int x, int z) => ref firstLinks[(z & (Side - 1)) * Side + (x & (Side - 1))];

    private void Enter(Shape shape)
    {
        CellRange cells = shape.Entry.Cells;
        if (cells.Count > MostCellsOfAShape)
        {
            oversized.Add(shape);
            return;
        }
        for (int z = cells.MinZ; z <= cells.MaxZ; z++)
        for (int x = cells.MinX; x <= cells.MaxX; x++)
        {
            int link = TakeLink();
            links[link] = new Link { Shape = shape, Next = FirstLink(x, z) };
            FirstLink(x, z) = link;
        }
    }

    private void Leave(Shape shape)
    {
        CellRange cells = shape.Entry.Cells;
        if (cells.Count > MostCellsOfAShape)
        {
            oversized.Remove(shape);
            return;
        }
        for (int z = cells.MinZ; z <= cells.MaxZ; z++)
        for (int x = cells.MinX; x <= cells.MaxX; x++)
        {
            // Refers to the slot that holds the index, so the head of a chain is unlinked like any
            // other link.
            ref int pointer = ref FirstLink(x, z);
            while (links[pointer].Shape != shape)
                pointer = ref links[pointer].Next;
            int link = pointer;
            pointer = links[link].Next;
            // Also drops the reference to the shape, so that a free link does not keep it alive.
            links[link] = new Link { Next = firstFreeLink };
            firstFreeLink = link;
        }
    }

    private int TakeLink()
    {
        int link = firstFreeLink;
        if (link != None)
        {
            firstFreeLink = links[link].Next;
            return link;
        }
        if (linksUsed == links.Length)
            Array.Resize(ref links, links.Length * 2);
        return linksUsed++;
    }

    /// <summary>A shape's place in its grid.</summary>
    internal struct Entry
    {
        public ShapeGrid? Grid;
        public int Index;
        public CellRange Cells;
        public long SeenInSearch;
    }

    internal readonly record struct CellRange(int MinX, int MinZ, int MaxX, int MaxZ)
    {
        /// <summary>
        /// Widened before multiplying: at the clamp a side can span 2,097,153 cells, whose square
        /// overflows an int.
        /// </summary>
        public long Count => (long)(MaxX - MinX + 1) * (MaxZ - MinZ + 1);
    }

    private struct Link
    {
        public Shape? Shape;
        public int Next;
    }
}
