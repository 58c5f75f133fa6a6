using System.Collections;

namespace SmallHours.Engine.Rendering;

/// <summary>A model as one frame shows it.</summary>
public readonly record struct Sighting(Model Model, Matrix4x4 Pose, Bounds Bounds)
{
    internal Sighting(Model model, in Matrix4x4 pose)
        : this(model, pose, model.Mesh.Bounds.Transformed(pose)) { }
}

/// <summary>
/// The models there are to draw, arranged so that finding those in view costs little however large the map. A new model
/// is only noted: its mesh is not made until somebody looks.
/// </summary>
public sealed class ModelSet : IReadOnlyCollection<Model>
{
    private const float CellSide = 16;

    // No limb of an animated figure, at its own scale, gets further than this from the object that carries it.
    private const float FigureReach = 10;

    private readonly HashSet<Model> arrivals = [];
    private readonly HashSet<Model> moving = [];
    private readonly Dictionary<Model, Cell> cellOfScenery = [];
    private readonly Dictionary<(int X, int Z), Cell> cells = [];
    private int sceneryRevision;

    public int Count => arrivals.Count + moving.Count + cellOfScenery.Count;

    /// <summary>Changes whenever a static model comes, goes or takes another mesh.</summary>
    public int SceneryRevision
    {
        get
        {
            FileArrivals();
            return sceneryRevision;
        }
    }

    /// <summary>Adds the static models in view to a list. Hot.</summary>
    public void FindScenery(in Frustum view, LayerSet layers, List<Sighting> found)
    {
        FileArrivals();
        foreach (Cell cell in cells.Values)
        {
            if (!view.Touches(cell.Bounds))
                continue;
            foreach (Sighting sighting in cell.Members.Values)
            {
                if (layers.Contains(sighting.Model.Owner.Layer) && view.Touches(sighting.Bounds))
                    found.Add(sighting);
            }
        }
    }

    /// <summary>Adds the other models in view to a list, without posing the figures that are far from it. Hot.</summary>
    public void FindMoving(in Frustum view, LayerSet layers, List<Sighting> found)
    {
        FileArrivals();
        SceneObject? latestCarrier = null;
        bool carrierIsNear = false;
        foreach (Model model in moving)
        {
            if (!layers.Contains(model.Owner.Layer))
                continue;
            if (CarrierOf(model.Owner) is { } carrier)
            {
                if (carrier != latestCarrier)
                    (latestCarrier, carrierIsNear) = (carrier, MayReachInto(view, carrier));
                if (!carrierIsNear)
                    continue;
            }

            var sighting = new Sighting(model, model.Owner.DrawMatrix);
            if (view.Touches(sighting.Bounds))
                found.Add(sighting);
        }
    }

    public IEnumerator<Model> GetEnumerator() => arrivals.Concat(moving).Concat(cellOfScenery.Keys).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal void Add(Model model) => arrivals.Add(model);

    /// <summary>Gives up the room that more models once needed.</summary>
    internal void TrimExcess()
    {
        arrivals.TrimExcess();
        moving.TrimExcess();
        cellOfScenery.TrimExcess();
        cells.TrimExcess();
    }

    internal void Remove(Model model)
    {
        if (arrivals.Remove(model) || moving.Remove(model) || !cellOfScenery.Remove(model, out Cell? cell))
            return;
        cell.Members.Remove(model);
        if (cell.Members.Count == 0)
            cells.Remove(cell.Place);
        sceneryRevision++;
    }

    private static bool IsStatic(SceneObject? owner) => owner is not null && (owner.IsStatic || IsStatic(owner.Parent));

    /// <summary>The object just above all the animated ones that this hangs from; null if there are none.</summary>
    private static SceneObject? CarrierOf(SceneObject part)
    {
        SceneObject? carrier = null;
        for (SceneObject? each = part; each is not null; each = each.Parent)
        {
            if (each.Driver is not null)
                carrier = each.Parent;
        }
        return carrier;
    }

    private static bool MayReachInto(in Frustum view, SceneObject carrier)
    {
        ref readonly Matrix4x4 pose = ref carrier.DrawMatrix;
        return view.Touches(pose.Translation, FigureReach * Math.Max(pose.Y.Length(), 1));
    }

    private void FileArrivals()
    {
        foreach (Model model in arrivals)
        {
            if (IsStatic(model.Owner))
                FileScenery(new Sighting(model, model.Owner.WorldMatrix));
            else
                moving.Add(model);
        }
        arrivals.Clear();
    }

    private void FileScenery(in Sighting sighting)
    {
        Vector3 centre = sighting.Bounds.Centre / CellSide;
        var place = ((int)MathF.Floor(centre.X), (int)MathF.Floor(centre.Z));
        if (!cells.TryGetValue(place, out Cell? cell))
            cells[place] = cell = new Cell(place);

        cell.Bounds = cell.Bounds.Including(sighting.Bounds);
        cell.Members[sighting.Model] = sighting;
        cellOfScenery[sighting.Model] = cell;
        sceneryRevision++;
    }

    /// <summary>The static models whose centres lie in one square. Its bounds grow to hold them whole.</summary>
    private sealed class Cell((int X, int Z) place)
    {
        public (int X, int Z) Place => place;
        public Dictionary<Model, Sighting> Members { get; } = [];
        public Bounds Bounds { get; set; } = Bounds.Empty;
    }
}
