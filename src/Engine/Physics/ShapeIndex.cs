namespace SmallHours.Engine.Physics;

[Flags]
internal enum ShapeKinds
{
    Solids = 1,
    Triggers = 2,
    All = Solids | Triggers,
}

/// <summary>
/// All enabled shapes, in a grid for each layer and kind. A move only marks its shape, which is measured again when
/// someone next asks. Hot.
/// </summary>
internal sealed class ShapeIndex
{
    private readonly LayeredGrids solids = new();
    private readonly LayeredGrids triggers = new();
    private readonly List<Shape> stale = [];

    /// <summary>The shapes that have appeared, moved or changed size since the contacts last took them.</summary>
    public List<Shape> Changed { get; } = [];

    public void MarkStale(Shape shape)
    {
        if (shape.IsStale)
            return;
        shape.IsStale = true;
        stale.Add(shape);
    }

    public void MarkTriggersStale(int layer) => triggers.Grids[layer]?.Members.ForEach(MarkStale);

    public void Refresh()
    {
        foreach (Shape shape in stale)
        {
            shape.IsStale = false;
            if (shape.IsRunning)
                Place(shape);
        }
        stale.Clear();
    }

    /// <summary>Fills <paramref name="found"/> with the shapes whose bounds touch these, in no particular order.</summary>
    public void Gather(in Bounds bounds, LayerSet layers, ShapeKinds kinds, List<Shape> found)
    {
        if (stale.Count > 0)
            Refresh();
        found.Clear();
        if ((kinds & ShapeKinds.Solids) != 0)
            solids.Gather(bounds, layers, found);
        if ((kinds & ShapeKinds.Triggers) != 0)
            triggers.Gather(bounds, layers, found);
    }

    private void Place(Shape shape)
    {
        shape.Volume = shape.Measure();
        shape.Bounds = shape.Volume.Bounds;

        ShapeGrid grid = (shape.IsTrigger ? triggers : solids).Of(shape.Owner.Layer);
        if (shape.Entry.Grid == grid)
            grid.Update(shape);
        else
        {
            shape.Entry.Grid?.Remove(shape);
            grid.Add(shape);
        }

        if (!shape.Contacts.HasChanged)
            Changed.Add(shape);
        shape.Contacts.HasChanged = true;
    }

    private sealed class LayeredGrids
    {
        private LayerSet used;

        public ShapeGrid?[] Grids { get; } = new ShapeGrid?[LayerSet.LayerCount];

        public ShapeGrid Of(int layer)
        {
            used = used.With(layer);
            return Grids[layer] ??= new ShapeGrid();
        }

        public void Gather(in Bounds bounds, LayerSet layers, List<Shape> found)
        {
            for (uint left = layers.Bits & used.Bits; left != 0; left &= left - 1)
                Grids[BitOperations.TrailingZeroCount(left)]!.Gather(bounds, found);
        }
    }
}
