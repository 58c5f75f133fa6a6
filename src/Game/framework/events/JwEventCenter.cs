/*
 * Keeps the listeners of each event name in a list, in order of registration. AddListener wraps a
 * callback in the record class for its argument types, and RemoveListener looks for that class
 * again and compares callbacks. Adding does not check that a name's signatures agree;
 * WithSignature does so when a send or a removal reaches the record, and throws on a mismatch. The
 * bus holds strong references, so a listener that is not removed stays alive and is still called.
 */
namespace Quorvel.Event;

/// <summary>
/// The event bus. Each name keeps one argument signature, and a listener must be removed before its owner goes.
/// </summary>
public sealed partial class JwEventCenter
{
    /// <summary>
    /// Created on first use and kept from then on, so all users of Instance share one table.
    /// </summary>
    private static JwEventCenter? instance;

    private readonly Dictionary<string, List<JwBaseEvent>> eventDic = [];

    public static JwEventCenter Instance => instance ??= new JwEventCenter();

    /// <summary>
    /// Adding the same callback twice makes two records, and it is then called twice per send.
    /// </summary>
    public void AddListener(string eventName, Action callback) => Add(new Event0(eventName, callback));

    public void AddListener<T0>(string eventName, Action<T0> callback) => Add(new Event1<T0>(eventName, callback));

    public void AddListener<T0, T1>(string eventName, Action<T0, T1> callback) =>
        Add(new Event2<T0, T1>(eventName, callback));

    public void AddListener<T0, T1, T2>(string eventName, Action<T0, T1, T2> callback) =>
        Add(new Event3<T0, T1, T2>(eventName, callback));

    public void AddListener<T0, T1, T2, T3>(string eventName, Action<T0, T1, T2, T3> callback) =>
        Add(new Event4<T0, T1, T2, T3>(eventName, callback));

    public void AddListener<T0, T1, T2, T3, T4>(string eventName, Action<T0, T1, T2, T3, T4> callback) =>
        Add(new Event5<T0, T1, T2, T3, T4>(eventName, callback));

    public void AddListener<T0, T1, T2, T3, T4, T5, T6>(
        string eventName,
        Action<T0, T1, T2, T3, T4, T5, T6> callback
    ) => Add(new Event7<T0, T1, T2, T3, T4, T5, T6>(eventName, callback));

    /// <summary>
    /// Delegates are equal when target and method are, so naming the same method of the same object
    /// again matches. A lambda should be kept in a variable and passed to both calls.
    /// </summary>
    public void RemoveListener(string eventName, Action callback) =>
        Remove<Event0>(eventName, listener => listener.theCallback == callback);

    public void RemoveListener<T0>(string eventName, Action<T0> callback) =>
        Remove<Event1<T0>>(eventName, listener => listener.theCallback == callback);

    public void RemoveListener<T0, T1>(string eventName, Action<T0, T1> callback) =>
        Remove<Event2<T0, T1>>(eventName, listener => listener.theCallback == callback);

    public void RemoveListener<T0, T1, T2>(string eventName, Action<T0, T1, T2> callback) =>
        Remove<Event3<T0, T1, T2>>(eventName, listener => listener.theCallback == callback);

    private void Add(JwBaseEvent listener)
    {
        // The first listener of a name creates its list, which later removals may empty but do not
        // discard.
        if (!eventDic.TryGetValue(listener.Name, out List<JwBaseEvent>? listeners))
            eventDic[listener.Name] = listeners = [];
        listeners.Add(listener);
    }

    private void Remove<TEvent>(string eventName, Predicate<TEvent> matches)
        where TEvent : JwBaseEvent
    {
        if (!eventDic.TryGetValue(eventName, out List<JwBaseEvent>? listeners))
        {
            World.Log.Error($"---RemoveListener Error--{eventName} is not registered!");
            return;
        }

        // Takes off the first match only, so a callback added twice needs two removals. Records
        // ahead of the match are checked for their signature too, and one of another type throws.
        int index = listeners.FindIndex(listener => matches(WithSignature<TEvent>(listener)));
        // FindIndex gives -1 when nothing matches; that is passed over silently, unlike an unknown
        // name.
        if (index >= 0)
            listeners.RemoveAt(index);
    }

    /// <summary>
    /// The message names both types, which shows whether the count or the types of the arguments
    /// differ.
    /// </summary>
    private static TEvent WithSignature<TEvent>(JwBaseEvent listener)
        where TEvent : JwBaseEvent =>
        listener as TEvent
        ?? throw new InvalidCastException(
            $"\"{listener.Name}\" is heard as {listener.GetType()}, not {typeof(TEvent)}."
        );
}
