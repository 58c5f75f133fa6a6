/// <summary>
/// Leaves fading afterimages of the bodies below its parent, for a stretch of time after each showing.
/// </summary>
public sealed class CanYing : Component
{
    private const float SettlingSeconds = 0.05f;

    private readonly List<SceneObject> objs = [];
    private Skin[] skinedMesheRneders = [];
    private double lastCombinedTime;
    /// <summary>
    /// Set by Haunt while the stretch lasts; OnStep leaves afterimages only then.
    /// </summary>
    private bool isCanYing;

    /// <summary>Seconds between two afterimages.</summary>
    public float interval { get; init; } = 0.1f;
    public float lifeCycle { get; init; } = 2;
    public float lifeSpeed { get; init; } = 1;
    public float startTime { get; init; }
    /// <summary>
    /// Counted from the same moment as startTime, after the settling wait. With startTime 0.5 and
    /// endTime 2, afterimages appear from about 0.55 to 2.05 seconds after the showing.
    /// </summary>
    public required float endTime { get; init; }

    /// <summary>One for each body.</summary>
    public required Material[] cyMaterial { get; init; }

    /// <summary>Whether the bodies are left out from index <see cref="remove"/> or <see cref="remove2"/> on.</summary>
    public bool isRemove { get; init; }
    public int remove { get; init; }
    public int remove2 { get; init; }

    protected override void OnEnabled() => Run(Haunt());

    protected override void OnStep()
    {
        if (!isCanYing || World.Clock.Time - lastCombinedTime <= interval)
            return;
        lastCombinedTime = World.Clock.Time;
        // Reaching either index ends the loop instead of skipping one body: with remove at 1 and
        // remove2 at 2, only body 0 leaves an afterimage. An index left at 0 stops it before the
        // first.
        for (int i = 0; i < skinedMesheRneders.Length && !(isRemove && (i == remove || i == remove2)); i++)
        {
            // The material goes by the body's index and is shared by its parts, so cyMaterial
            // needs an entry for each body reached.
            foreach (Model part in skinedMesheRneders[i].Parts)
                objs.Add(GhostOf(part, cyMaterial[i]));
        }
    }

    /// <summary>
    /// Takes away afterimages still fading when the object is hidden. Those that FadInout has
    /// removed stay listed until this point.
    /// </summary>
    protected override void OnDisabled()
    {
        objs.ForEach(static ghost => ghost.Destroy());
        objs.Clear();
    }

    private IEnumerable<Wait> Haunt()
    {
        // An earlier showing may have been cut short with the flag still set.
        isCanYing = false;
        yield return Wait.Seconds(SettlingSeconds);
        // Gathered anew at each showing, from the parent down, or from the owner itself if it has
        // no parent.
        skinedMesheRneders = [.. (Owner.Parent ?? Owner).GetAllBelow<Skin>()];
        yield return Wait.Seconds(startTime);
        isCanYing = true;
        yield return Wait.Seconds(endTime - startTime);
        isCanYing = false;
    }

    /// <summary>
    /// The copy has no parent, so it stays where the body was, and the part's world scale can serve
    /// as its local scale. FadInout fades and removes it.
    /// </summary>
    private SceneObject GhostOf(Model part, Material material)
    {
        var ghost = new SceneObject("Afterimage")
        {
            Position = part.Owner.Position,
            Rotation = part.Owner.Rotation,
            LocalScale = part.Owner.WorldScale,
        };
        ghost.Add(new Model(part.Mesh, material) { CastsShadow = false });
        ghost.Add(new FadInout { lifeCycle = lifeCycle, lifeSpeed = lifeSpeed });
        return World.Objects.Admit(ghost);
    }
}
