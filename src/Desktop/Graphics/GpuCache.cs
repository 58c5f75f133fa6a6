using System.Runtime.InteropServices;

namespace SmallHours.Desktop.Graphics;

/// <summary>Gives back what was borrowed from a <see cref="GpuCache{TKey, TCopy}"/>.</summary>
/// <param name="letsGoOfData">Whether the data of what was used goes too.</param>
/// <param name="isHandedOn">What the next borrower will use, which stays as it is, for that borrower.</param>
public delegate void GiveBack(bool letsGoOfData, Predicate<Asset> isHandedOn);

/// <summary>
/// Keeps the graphics card's copy of each asset for as long as the asset is in use. An asset whose copy is freed lets go
/// of its data too.
/// </summary>
public sealed class GpuCache<TKey, TCopy>(Func<TKey, TCopy> upload)
    where TKey : notnull
    where TCopy : IDisposable
{
    private readonly Dictionary<TKey, (TCopy Copy, bool Used)> entries = [];

    // Lent to a borrower that is done, for the next one to take over.
    private readonly HashSet<TKey> handedOn = [];

    public int Count => entries.Count;

    // Hot.
    public TCopy this[TKey key]
    {
        get
        {
            // An upload may itself come back here for other assets, so no reference is held across it.
            if (!entries.ContainsKey(key))
                entries.Add(key, (upload(key), true));
            ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, key);
            entry.Used = true;
            return entry.Copy;
        }
    }

    public bool Contains(TKey key) => entries.ContainsKey(key);

    /// <summary>
    /// Returns what frees those of the keys that are not uploaded yet, once they are. As all of them may have been made
    /// in case, it can also let go of their data, but for that of the uploaded ones that the cache keeps. What is handed
    /// on stays as it is, lent now to the next borrower that uses it.
    /// </summary>
    /// <param name="keepsData">Whether the data of an uploaded key is kept beside its copy.</param>
    public GiveBack Borrow(IEnumerable<TKey> keys, Func<TKey, bool> keepsData)
    {
        TKey[] all = [.. keys.Distinct()];
        HashSet<TKey> lent = [];
        foreach (TKey key in all)
        {
            if (!entries.ContainsKey(key) || handedOn.Remove(key))
                lent.Add(key);
        }
        return (letsGoOfData, isHandedOn) =>
        {
            bool IsHandedOn(TKey key) => key is Asset asset && isHandedOn(asset);
            handedOn.UnionWith(lent.Where(key => entries.ContainsKey(key) && IsHandedOn(key)));
            Free((key, _) => lent.Contains(key) && !handedOn.Contains(key));
            if (!letsGoOfData)
                return;
            foreach (TKey key in all)
            {
                if (key is Asset asset && !IsHandedOn(key) && !(entries.ContainsKey(key) && keepsData(key)))
                    asset.Release();
            }
        };
    }

    /// <summary>Starts a new period of use.</summary>
    public void ForgetUse()
    {
        foreach (TKey key in entries.Keys)
            CollectionsMarshal.GetValueRefOrNullRef(entries, key).Used = false;
    }

    /// <summary>Frees what has not been asked for since <see cref="ForgetUse"/>.</summary>
    public void FreeUnused() => Free((_, isUsed) => !isUsed);

    /// <summary>Frees what the test picks, given each key and whether it has been used since <see cref="ForgetUse"/>.</summary>
    public void Free(Func<TKey, bool, bool> isDoneWith)
    {
        foreach (var (key, entry) in entries)
        {
            if (!isDoneWith(key, entry.Used) || !entries.Remove(key))
                continue;
            handedOn.Remove(key);
            entry.Copy.Dispose();
            // What a scene to come needs is made again behind its loading screen, so the bytes need not wait for it.
            if (key is Asset asset)
                asset.Release();
        }
    }
}
