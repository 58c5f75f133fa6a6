namespace SmallHours.Engine.Navigation;

/// <summary>Moves the <see cref="Walker"/>s once a step, and knows the way across the <see cref="WalkableArea"/>.</summary>
public sealed partial class Navigator
{
    // Path-finding is budgeted in cells, not in time, so that a run comes out the same on any machine.
    private const int CellsPerStep = 2500;
    private const int CellsPerWalker = 3;

    private readonly List<Walker> walkers = [];
    private readonly HashSet<Obstacle> obstacles = [];
    private readonly List<Obstacle> changed = [];
    private readonly Crowd crowd = new();

    // The grounds of walkers that pass through the obstacles on some layers, each made when one is first asked about.
    private readonly List<Ground> passable = [];
    private Ground? ground;

    internal void Open(WalkableArea area)
    {
        ground = new Ground(area);
        passable.Clear();
        foreach (Obstacle obstacle in obstacles)
            Restamp(obstacle);
        foreach (Obstacle obstacle in changed)
            obstacle.Stamped = null;
    }

    internal void Close(WalkableArea area)
    {
        if (ground?.Area != area)
            return;
        ground = null;
        passable.Clear();
    }

    internal void Add(Walker walker)
    {
        walker.Index = walkers.Count;
        walkers.Add(walker);
    }

    internal void Remove(Walker walker)
    {
        Walker last = walkers[^1];
        walkers[last.Index = walker.Index] = last;
        walkers.RemoveAt(walkers.Count - 1);
    }

    internal void Add(Obstacle obstacle)
    {
        obstacles.Add(obstacle);
        Restamp(obstacle);
    }

    internal void Remove(Obstacle obstacle)
    {
        obstacles.Remove(obstacle);
        Restamp(obstacle);
    }

    /// <summary>Put off until the grid is next used: an obstacle is usually made first and then placed and turned.</summary>
    internal void Restamp(Obstacle obstacle)
    {
        if (!obstacle.AwaitsStamping)
            changed.Add(obstacle);
        obstacle.AwaitsStamping = true;
    }

    // Hot.
    internal void Step()
    {
        StampChanges();
        crowd.Gather(walkers);
        foreach (Walker walker in walkers)
            walker.Advance(crowd, ground);
        ground?.Fields.Spread(CellsPerStep + CellsPerWalker * walkers.Count);
    }

    private void StampChanges()
    {
        foreach (Obstacle obstacle in changed)
        {
            obstacle.AwaitsStamping = false;
            Footprint? wanted = obstacle.IsRunning && ground is not null ? obstacle.Measure() : null;
            int layer = obstacle.Owner.Layer;
            if (wanted == obstacle.Stamped && (wanted is null || layer == obstacle.StampedLayer))
                continue;
            if (obstacle.Stamped is { } old)
                Stamp(old, obstacle.StampedLayer, add: false);
            if (wanted is { } footprint)
                Stamp(footprint, layer, add: true);
            (obstacle.Stamped, obstacle.StampedLayer) = (wanted, layer);
        }
        changed.Clear();
    }

    private void Stamp(Footprint footprint, int layer, bool add)
    {
        if (ground is null)
            return;
        Stamp(ground.Grid, footprint, add);
        foreach (Ground other in passable)
        {
            if (other.Stops(layer))
                Stamp(other.Grid, footprint, add);
        }
    }

    private static void Stamp(WalkGrid grid, Footprint footprint, bool add)
    {
        if (add)
            grid.Add(footprint);
        else
            grid.Remove(footprint);
    }

    // The ground of a walker that passes the obstacles on some layers: the walkers' own where it passes none.
    private Ground? CurrentGround(LayerSet passes)
    {
        StampChanges();
        if (passes == default || ground is null)
            return ground;
        foreach (Ground other in passable)
        {
            if (other.Passes == passes)
                return other;
        }
        var made = new Ground(ground.Area, passes);
        foreach (Obstacle obstacle in obstacles)
        {
            if (obstacle.Stamped is { } footprint && made.Stops(obstacle.StampedLayer))
                made.Grid.Add(footprint);
        }
        passable.Add(made);
        return made;
    }
}
