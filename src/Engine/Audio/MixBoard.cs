namespace SmallHours.Engine.Audio;

/// <summary>Emitters that a <see cref="MixSnapshot"/> turns down together.</summary>
public sealed record SoundGroup(string Name);

/// <summary>How a snapshot treats one group.</summary>
/// <param name="Gain">From 0 for silent to 1 for untouched.</param>
/// <param name="Muffle">From 0 for clear to 1 for heard through a wall.</param>
public readonly record struct GroupSetting(SoundGroup Group, float Gain, float Muffle = 0);

/// <summary>One state of a <see cref="MixBoard"/>. The groups it does not name are left untouched.</summary>
public sealed class MixSnapshot(string name, params GroupSetting[] settings)
{
    public string Name => name;

    internal GroupSetting SettingOf(SoundGroup group)
    {
        foreach (GroupSetting setting in settings)
        {
            if (setting.Group == group)
                return setting;
        }
        return new(group, 1);
    }
}

/// <summary>
/// Snapshots to move between with <see cref="Soundscape.Blend"/>. A board starts each scene at its first snapshot, and
/// has no effect before its first blend. The effects of several boards multiply.
/// </summary>
public sealed class MixBoard(params MixSnapshot[] snapshots)
{
    public IReadOnlyList<MixSnapshot> Snapshots => snapshots;

    /// <exception cref="KeyNotFoundException">The board has no such snapshot.</exception>
    public MixSnapshot Snapshot(string name) =>
        Array.Find(snapshots, snapshot => snapshot.Name == name)
        ?? throw new KeyNotFoundException($"The mix board has no snapshot \"{name}\".");
}
