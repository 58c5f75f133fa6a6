namespace Quorvel.Base;

/// <summary>A map of maps whose inner maps appear when they are first asked for.</summary>
public sealed class MultiKeyDictionary<K1, K2, V> : Dictionary<K1, Dictionary<K2, V>>
    where K1 : notnull
    where K2 : notnull
{
    public new Dictionary<K2, V> this[K1 first] =>
        TryGetValue(first, out Dictionary<K2, V>? inner) ? inner : base[first] = [];

    public bool ContainsKey(K1 first, K2 second) =>
        TryGetValue(first, out Dictionary<K2, V>? inner) && inner.ContainsKey(second);
}
