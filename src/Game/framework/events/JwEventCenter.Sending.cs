/*
 * Sends an event by handing Deliver the arguments as one tuple, with a small function that unpacks
 * them into the matching record type. Deliver looks up the name's listeners and, for each in order
 * of registration, checks the signature, stores the arguments and dispatches. Everything runs
 * synchronously on the caller's thread, so a send returns after its listeners have run, and an
 * exception from one of them reaches the sender and ends the loop.
 */
namespace Quorvel.Event;

public sealed partial class JwEventCenter
{
    /// <summary>
    /// An Action passed as the second argument lands here as the completion callback, not in the
    /// generic overload as a payload. The empty tuple stands for no arguments.
    /// </summary>
    public void SendEvent(string eventName, Action? onDispatched = null) =>
        Deliver(eventName, default(ValueTuple), static (Event0 _, ValueTuple _) => { }, onDispatched);

    /// <summary>
    /// T0 comes from the argument's compile-time type and must equal the listener's exactly:
    /// sending 5 to an Action&lt;long&gt; listener looks for Event1&lt;int&gt; and throws, so write
    /// 5L. The lambda is static and receives the value as a parameter, so a send allocates no
    /// closure.
    /// </summary>
    public void SendEvent<T0>(string eventName, T0 p0, Action? onDispatched = null) =>
        Deliver(eventName, p0, static (Event1<T0> to, T0 sent) => to.Param0 = sent, onDispatched);

    public void SendEvent<T0, T1>(string eventName, T0 p0, T1 p1, Action? onDispatched = null) =>
        Deliver(
            eventName,
            (p0, p1),
            static (Event2<T0, T1> to, (T0, T1) sent) => (to.Param0, to.Param1) = sent,
            onDispatched
        );

    public void SendEvent<T0, T1, T2>(string eventName, T0 p0, T1 p1, T2 p2, Action? onDispatched = null) =>
        Deliver(
            eventName,
            (p0, p1, p2),
            static (Event3<T0, T1, T2> to, (T0, T1, T2) sent) => (to.Param0, to.Param1, to.Param2) = sent,
            onDispatched
        );

    public void SendEvent<T0, T1, T2, T3>(string eventName, T0 p0, T1 p1, T2 p2, T3 p3, Action? onDispatched = null) =>
        Deliver(
            eventName,
            (p0, p1, p2, p3),
            static (Event4<T0, T1, T2, T3> to, (T0, T1, T2, T3) sent) =>
                (to.Param0, to.Param1, to.Param2, to.Param3) = sent,
            onDispatched
        );

    public void SendEvent<T0, T1, T2, T3, T4>(
        string eventName,
        T0 p0,
        T1 p1,
        T2 p2,
        T3 p3,
        T4 p4,
        Action? onDispatched = null
    ) =>
        Deliver(
            eventName,
            (p0, p1, p2, p3, p4),
            static (Event5<T0, T1, T2, T3, T4> to, (T0, T1, T2, T3, T4) sent) =>
                (to.Param0, to.Param1, to.Param2, to.Param3, to.Param4) = sent,
            onDispatched
        );

    /// <summary>
    /// The tuple's order is the listener's parameter order; both sides of the assignment must keep
    /// it.
    /// </summary>
    public void SendEvent<T0, T1, T2, T3, T4, T5, T6>(
        string eventName,
        T0 p0,
        T1 p1,
        T2 p2,
        T3 p3,
        T4 p4,
        T5 p5,
        T6 p6,
        Action? onDispatched = null
    ) =>
        Deliver(
            eventName,
            (p0, p1, p2, p3, p4, p5, p6),
            static (Event7<T0, T1, T2, T3, T4, T5, T6> to, (T0, T1, T2, T3, T4, T5, T6) sent) =>
                (to.Param0, to.Param1, to.Param2, to.Param3, to.Param4, to.Param5, to.Param6) = sent,
            onDispatched
        );

    // Hot. It walks the live list: a listener added on the way is called too, and one that removes itself makes the
    // next one miss this send.
    private void Deliver<TEvent, TArguments>(
        string eventName,
        TArguments arguments,
        Action<TEvent, TArguments> store,
        Action? onDispatched
    )
        where TEvent : JwBaseEvent
    {
        // Only a name that never had a listener is reported. Once its listeners have been removed,
        // the empty list remains and a send does nothing.
        if (!eventDic.TryGetValue(eventName, out List<JwBaseEvent>? listeners))
        {
            World.Log.Error($"---SendEvent Error--{eventName} is not Registered!");
            return;
        }

        for (int i = 0; i < listeners.Count; i++)
        {
            // A mismatch throws here, after the earlier listeners have already been called.
            TEvent listener = WithSignature<TEvent>(listeners[i]);
            store(listener, arguments);
            // Set on each record, so the completion callback runs once per listener: three
            // listeners, three calls.
            listener.OnDispatched = onDispatched;
            listener.Dispatch();
            // Cleared so that the record does not keep the sender's callback alive between sends.
            listener.OnDispatched = null;
        }
    }
}
