/*
 * Holds the listener records of the event bus, one class for each number of arguments. The bus
 * creates a record in AddListener; a send writes its arguments into the Param fields, sets
 * OnDispatched and calls Dispatch, which reads them back. Arguments travel through fields because
 * Dispatch has one parameterless form for all signatures. The generic types are part of a record's
 * identity: Event1<int> and Event1<long> are unrelated classes, and the bus refuses one where it
 * expects the other.
 */
namespace Quorvel.Event;

/// <summary>One registration of a listener: its callback, bound to one argument signature.</summary>
public abstract class JwBaseEvent(string name)
{
    /// <summary>
    /// The key under which the bus files this record.
    /// </summary>
    public string Name => name;

    /// <summary>The sender's completion callback; set only while a send is delivering to this record.</summary>
    public Action? OnDispatched { get; set; }

    /// <summary>
    /// Calls the listener, then the completion callback if there is one. The arguments must have
    /// been stored beforehand.
    /// </summary>
    public abstract void Dispatch();
}

public sealed class Event0(string name, Action callback) : JwBaseEvent(name)
{
    /// <summary>
    /// Public so that RemoveListener can find the record by comparing delegates.
    /// </summary>
    public readonly Action theCallback = callback;

    public override void Dispatch()
    {
        // If the listener throws, the completion callback is not run.
        theCallback();
        OnDispatched?.Invoke();
    }
}

public sealed class Event1<T0>(string name, Action<T0> callback) : JwBaseEvent(name)
{
    public readonly Action<T0> theCallback = callback;
    /// <summary>
    /// Holds the default value, null for a reference type, until the first send. It is not cleared
    /// afterwards, so the last argument stays referenced until the next send replaces it.
    /// </summary>
    public T0 Param0 = default!;

    public override void Dispatch()
    {
        theCallback(Param0);
        OnDispatched?.Invoke();
    }
}

public sealed class Event2<T0, T1>(string name, Action<T0, T1> callback) : JwBaseEvent(name)
{
    public readonly Action<T0, T1> theCallback = callback;
    public T0 Param0 = default!;
    public T1 Param1 = default!;

    public override void Dispatch()
    {
        // The fields are read before the listener starts, so it works on its own copies of the
        // arguments.
        theCallback(Param0, Param1);
        OnDispatched?.Invoke();
    }
}

public sealed class Event3<T0, T1, T2>(string name, Action<T0, T1, T2> callback) : JwBaseEvent(name)
{
    public readonly Action<T0, T1, T2> theCallback = callback;
    public T0 Param0 = default!;
    public T1 Param1 = default!;
    public T2 Param2 = default!;

    public override void Dispatch()
    {
        theCallback(Param0, Param1, Param2);
        OnDispatched?.Invoke();
    }
}

public sealed class Event4<T0, T1, T2, T3>(string name, Action<T0, T1, T2, T3> callback) : JwBaseEvent(name)
{
    public readonly Action<T0, T1, T2, T3> theCallback = callback;
    public T0 Param0 = default!;
    public T1 Param1 = default!;
    public T2 Param2 = default!;
    public T3 Param3 = default!;

    public override void Dispatch()
    {
        theCallback(Param0, Param1, Param2, Param3);
        OnDispatched?.Invoke();
    }
}

public sealed class Event5<T0, T1, T2, T3, T4>(string name, Action<T0, T1, T2, T3, T4> callback) : JwBaseEvent(name)
{
    public readonly Action<T0, T1, T2, T3, T4> theCallback = callback;
    public T0 Param0 = default!;
    public T1 Param1 = default!;
    public T2 Param2 = default!;
    public T3 Param3 = default!;
    public T4 Param4 = default!;

    public override void Dispatch()
    {
        theCallback(Param0, Param1, Param2, Param3, Param4);
        OnDispatched?.Invoke();
    }
}

public sealed class Event7<T0, T1, T2, T3, T4, T5, T6>(string name, Action<T0, T1, T2, T3, T4, T5, T6> callback)
    : JwBaseEvent(name)
{
    public readonly Action<T0, T1, T2, T3, T4, T5, T6> theCallback = callback;
    public T0 Param0 = default!;
    public T1 Param1 = default!;
    public T2 Param2 = default!;
    public T3 Param3 = default!;
    public T4 Param4 = default!;
    public T5 Param5 = default!;
    public T6 Param6 = default!;

    /// <summary>
    /// All seven fields belong to one send; the bus assigns them together just before this call.
    /// </summary>
    public override void Dispatch()
    {
        theCallback(Param0, Param1, Param2, Param3, Param4, Param5, Param6);
        OnDispatched?.Invoke();
    }
}
