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
    private Ground? ground;

    internal void Open(WalkableArea area)
    {
        ground = new Ground(area);
        foreach (Obstacle obstacle in obstacles)
            Restamp(obstacle);
        foreach (Obstacle obstacle in changed)
            obstacle.Stamped = null;
    }

    internal void Close(WalkableArea area)
    {
        if (ground?.Area == area)
            ground = null;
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
            if (wanted == obstacle.Stamped)
                continue;
            if (obstacle.Stamped is { } old)
                ground?.Grid.Remove(old);
            if (wanted is { } footprint)
                ground?.Grid.Add(footprint);
            obstacle.Stamped = wanted;
        }
        changed.Clear();
    }
}
