namespace SmallHours.Engine.Animation;

/// <summary>
/// Runs an <see cref="AnimationGraph"/> on its object, step by step, whether or not anyone is looking. While disabled
/// it freezes, keeps its parameters and lets others move its bones. When its object is deactivated it forgets
/// everything, ready for reuse. Parameters that the graph does not mention are ignored.
/// </summary>
public sealed partial class AnimationMachine : Component
{
    private readonly RunningLayer[] layers;
    private readonly float[] floats;

    // Triggers and flags, one bit each.
    private ulong switches;
    private float scatter;

    public AnimationMachine(AnimationGraph graph)
    {
        Graph = graph;
        layers = Array.ConvertAll(graph.Wiring, states => new RunningLayer(states));
        floats = new float[graph.FloatCount];
        Restart();
    }

    public AnimationGraph Graph { get; }

    /// <summary>Sets a trigger. It stays set until a transition uses it; all layers see it in that step.</summary>
    public void Trigger(string name) => switches |= Graph.BitOf(name);

    /// <summary>Sets a flag, or with false also takes back a trigger.</summary>
    public void SetFlag(string name, bool value) =>
        switches = value ? switches | Graph.BitOf(name) : switches & ~Graph.BitOf(name);

    public void SetFloat(string name, float value)
    {
        if (Graph.FloatNumber(name) is >= 0 and int number && float.IsFinite(value))
            floats[number] = value;
    }

    public float WeightOf(int layer) => layers[layer].Weight;

    public void SetWeight(int layer, float weight)
    {
        layers[layer].Weight = Math.Clamp(weight, 0, 1);
        OutdatePose();
    }

    /// <summary>The current state's name. During a cross-fade that is the state being faded to.</summary>
    public string StateName(int layer = 0) => layers[layer].State.Name;

    public bool IsIn(string state, int layer = 0) => StateName(layer) == state;

    /// <summary>The seconds that the current state's clip lasts.</summary>
    public float StateLength(int layer = 0) => layers[layer].State.Length;

    /// <summary>
    /// Starts a state from its beginning, now, on the first layer that has it. The state that is left makes no more
    /// calls. A name that no layer has is logged as an error.
    /// </summary>
    public void Play(string state, float fadeTime = 0)
    {
        foreach (RunningLayer layer in layers)
        {
            if (layer.Find(state) is not { } found)
                continue;
            layer.Enter(found, fadeTime, scatter);
            OutdatePose();
            return;
        }
        World.Log.Error($"Animation \"{Graph.Name}\" has no state \"{state}\".");
    }

    // Hot.
    protected internal override void OnStep()
    {
        ulong used = 0;
        foreach (RunningLayer layer in layers)
            used |= layer.FollowTransitions(switches, scatter);
        switches &= ~used;

        advancedInStep = World.Clock.StepCount;
        OutdatePose();
        for (int i = 0; i < layers.Length && IsRunning; i++)
            layers[i].Advance(Owner, floats);
        OutdatePose();
    }

    protected override void OnCreated()
    {
        if (Graph.HasScatteredStates)
            scatter = World.Dice.Fraction();
        foreach (RunningLayer layer in layers)
            layer.Enter(layer.State, 0, scatter);
        TakeBones();
    }

    internal override void OnDeactivated() => Restart();

    private void Restart()
    {
        switches = 0;
        Array.Clear(floats);
        for (int i = 0; i < layers.Length; i++)
        {
            layers[i].Restart(scatter);
            layers[i].Weight = Graph.Layers[i].Weight;
        }
        posedFor = Outdated;
    }
}
