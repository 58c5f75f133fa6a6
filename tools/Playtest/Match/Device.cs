using SmallHours.Playtest.Harness;

namespace SmallHours.Playtest.Match;

/// <summary>
/// One player's copy of the game. What it is handed runs between two frames, maybe in another process: a lambda may
/// capture numbers, texts, enumerators, vectors and ids, but nothing else, and must not let frames pass.
/// </summary>
public abstract class Device
{
    public virtual bool IsAlive => true;

    public void Do(Action<GameRun> action) => Run<object?>(action);

    /// <returns>The answer, which must survive a trip through JSON.</returns>
    public T Ask<T>(Func<GameRun, T> question) => Run<T>(question);

    protected abstract T Run<T>(Delegate work);
}

/// <summary>The game in this process.</summary>
public sealed class OwnDevice(GameRun game) : Device
{
    protected override T Run<T>(Delegate work) => (T)work.DynamicInvoke(game)!;
}
