namespace Quorvel.Base;

/// <summary>Gives frames and physics steps, with their length in seconds, to code that is not a component.</summary>
public sealed class JwProcessor : JwSingleton<JwProcessor>
{
    private readonly List<Action<float>> updateList = [];
    private readonly List<Action<float>> fixedUpdateList = [];

    public void RegisterUpdate(Action<float> callback) => updateList.Add(callback);

    public void RegisterFixedUpdate(Action<float> callback) => fixedUpdateList.Add(callback);

    public void RemoveFixedUpdate(Action<float> callback) => fixedUpdateList.Remove(callback);

    public void RunFrame() => Run(updateList, World.Clock.FrameDelta);

    public void RunStep() => Run(fixedUpdateList, Clock.StepLength);

    // Hot. By index, as callbacks add and remove registrations.
    private static void Run(List<Action<float>> callbacks, float seconds)
    {
        for (int i = 0; i < callbacks.Count; i++)
            callbacks[i](seconds);
    }
}
