namespace SmallHours.Engine.Animation;

/// <summary>
/// All that an <see cref="AnimationMachine"/> can do. It never changes, so make each once and share it. Its parameters
/// are the triggers, flags and floats that its layers mention.
/// </summary>
public sealed class AnimationGraph
{
    private const int MostSwitches = 64;

    private readonly List<string> bonePaths = [];
    private readonly Dictionary<string, ulong> switches = [];
    private readonly List<string> floats = [];

    /// <exception cref="ArgumentException">A state is missing or repeated, or a clip's key frames are out of order.</exception>
    public AnimationGraph(string name, params GraphLayer[] layers)
    {
        Name = name;
        Layers = layers;
        Wiring = [.. layers.Select(Wire)];
        HasScatteredStates = layers.Any(layer => layer.States.Any(state => state.IsScattered));
    }

    public string Name { get; }
    public IReadOnlyList<GraphLayer> Layers { get; }

    internal WiredState[][] Wiring { get; }
    internal bool HasScatteredStates { get; }
    internal IReadOnlyList<string> BonePaths => bonePaths;
    internal int FloatCount => floats.Count;

    /// <summary>One layer whose states are each entered, from any state, by the trigger of its name. It starts in the first.</summary>
    public static AnimationGraph Triggered(string name, params GraphState[] states) =>
        new(name, new GraphLayer(states, [.. states.Select(state => Transition.To(state.Name).On(state.Name))]));

    /// <summary>What <paramref name="animated"/> lacks to be driven by this graph: bones, and receivers of calls.</summary>
    public IEnumerable<string> FindProblems(SceneObject animated)
    {
        foreach (string path in bonePaths.Where(path => path != Pose.Self && animated.Find(path) is null))
            yield return $"Animation \"{Name}\" moves \"{path}\", which {animated} lacks.";

        IEnumerable<Cue> cues = Wiring.SelectMany(states => states).SelectMany(state => state.Cues);
        foreach (Type receiver in cues.Select(cue => cue.Receiver).Distinct())
        {
            if (!animated.Components.Any(receiver.IsInstanceOfType))
                yield return $"Animation \"{Name}\" calls a {receiver.Name}, which {animated} lacks.";
        }
    }

    /// <summary>Whether a layer waits on a trigger or flag of that name.</summary>
    public bool HasSwitch(string name) => switches.ContainsKey(name);

    /// <summary>Whether a layer reads a float of that name.</summary>
    public bool HasFloat(string name) => floats.Contains(name);

    /// <summary>The bit of a trigger or flag; 0 for one that nothing here waits on.</summary>
    internal ulong BitOf(string name) => switches.GetValueOrDefault(name);

    internal int FloatNumber(string name) => floats.IndexOf(name);

    private static int Number(List<string> known, string name)
    {
        if (!known.Contains(name))
            known.Add(name);
        return known.IndexOf(name);
    }

    private WiredState[] Wire(GraphLayer layer)
    {
        if (layer.States.Count == 0 || layer.States.DistinctBy(state => state.Name).Count() < layer.States.Count)
            throw Refusal("has a layer with no state, or with two of one name");

        WiredState[] states = [.. layer.States.Select(state => Wire(state, layer))];
        foreach (Transition way in layer.Transitions)
        {
            WiredState target = Named(way.Target);
            ulong triggers = Bits(way.Triggers);
            ulong needed = Bits(way.Needed) | triggers;
            var exit = new WiredTransition(target, needed, Bits(way.Barring), triggers, way.WaitsForEnd, way.FadeTime);
            IEnumerable<WiredState> sources =
                way.Sources.Length > 0
                    ? way.Sources.Select(Named)
                    : states.Where(state => state != target || triggers != 0);
            foreach (WiredState source in sources)
                source.Exits = [.. source.Exits, exit];
        }
        return states;

        WiredState Named(string name) =>
            Array.Find(states, state => state.Name == name) ?? throw Refusal($"has no state \"{name}\"");
    }

    private WiredState Wire(GraphState state, GraphLayer layer)
    {
        (float At, Clip Clip)[] clips = state.Blend ?? [(0, state.Clip)];
        if (clips.Any(each => each.Clip.Keys.Zip(each.Clip.Keys.Skip(1)).Any(two => two.First.Time > two.Second.Time)))
            throw Refusal($"has key frames out of order in \"{state.Name}\"");

        int blendedBy = state.BlendedBy is null ? -1 : Number(floats, state.BlendedBy);
        return new WiredState(state, blendedBy, [.. clips.Select(each => (each.At, Sampler(each.Clip)))]);

        ClipSampler Sampler(Clip clip) => new(clip, path => Number(bonePaths, path), layer.MayPose);
    }

    private ulong Bits(string[] names)
    {
        foreach (string name in names)
            switches.TryAdd(name, 1UL << switches.Count);
        if (switches.Count > MostSwitches)
            throw Refusal($"has more than {MostSwitches} triggers and flags");
        return names.Aggregate(0UL, (bits, name) => bits | switches[name]);
    }

    private ArgumentException Refusal(string fault) => new($"Animation \"{Name}\" {fault}.");
}
