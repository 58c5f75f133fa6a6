/*
 * Registers handlers on the event bus and remembers, for each, the call that removes it. The
 * removals are chained in one delegate, which CancelAll runs in the order of the additions.
 */
namespace Quorvel.Event;

/// <summary>The listeners of one owner, to be taken off the event bus together.</summary>
public sealed class Subscriptions
{
    private Action? cancel;

    private static JwEventCenter Bus => JwEventCenter.Instance;

    public void Add(string eventName, Action handler)
    {
        Bus.AddListener(eventName, handler);
        // The closure keeps the very delegate that was registered, so even a lambda is found again
        // on removal.
        cancel += () => Bus.RemoveListener(eventName, handler);
    }

    public void Add<T0>(string eventName, Action<T0> handler)
    {
        Bus.AddListener(eventName, handler);
        cancel += () => Bus.RemoveListener(eventName, handler);
    }

    public void Add<T0, T1>(string eventName, Action<T0, T1> handler)
    {
        Bus.AddListener(eventName, handler);
        cancel += () => Bus.RemoveListener(eventName, handler);
    }

    public void Add<T0, T1, T2>(string eventName, Action<T0, T1, T2> handler)
    {
        Bus.AddListener(eventName, handler);
        cancel += () => Bus.RemoveListener(eventName, handler);
    }

    public void CancelAll()
    {
        cancel?.Invoke();
        // Makes a second call harmless and the object reusable; otherwise the old removals would
        // run again and could take off an equal handler registered since.
        cancel = null;
    }
}
