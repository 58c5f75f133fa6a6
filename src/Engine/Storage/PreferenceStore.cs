using System.Globalization;

namespace SmallHours.Engine.Storage;

/// <summary>
/// The player's records: integers, reals and texts by key. They are saved as they stand at the end of a frame, so the
/// changes of one frame reach the disk together or not at all.
/// </summary>
public sealed class PreferenceStore : IDisposable
{
    private const double SecondsBetweenSaves = 0.25;

    private readonly Dictionary<string, object> values;
    private readonly RecordsFile file;
    private readonly BackgroundSaver saver;
    private readonly Action<string> alert;
    private bool changed;
    private bool troubleReported;
    private double nextSaveAt;

    /// <exception cref="DataFolderException">Another game has the folder, or its records cannot be opened.</exception>
    internal PreferenceStore(string folder, Action<string> alert)
    {
        this.alert = alert;
        file = new RecordsFile(folder);
        try
        {
            (values, changed) = file.Load(alert);
        }
        catch
        {
            file.Dispose();
            throw;
        }
        saver = new BackgroundSaver(file);
    }

    /// <summary>Whether the records are what was left of a damaged file, so that a missing one proves nothing.</summary>
    public bool WasSalvaged => file.WasSalvaged;

    public bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>A record of another type is converted if it holds a number, as after an edit by hand.</summary>
    public int GetInt(string key, int fallback = 0) => NumberAt(key) is { } number ? (int)number : fallback;

    /// <inheritdoc cref="GetInt"/>
    public float GetReal(string key, float fallback = 0) => NumberAt(key) is { } number ? (float)number : fallback;

    public string GetText(string key, string fallback = "") =>
        values.TryGetValue(key, out object? value) ? Convert.ToString(value, CultureInfo.InvariantCulture)! : fallback;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetReal(string key, float value) => Set(key, float.IsFinite(value) ? value : 0);

    public void SetText(string key, string value) => Set(key, value);

    public void DeleteAll()
    {
        values.Clear();
        changed = true;
    }

    /// <summary>Saves what is left, waits for the disk and lets go of the folder.</summary>
    public void Dispose()
    {
        HandOverChanges();
        saver.Finish();
        file.Dispose();
        ReportTroubleOnce();
    }

    /// <summary>Hands every change to the disk at once, without waiting for it.</summary>
    internal void SaveNow()
    {
        HandOverChanges();
        ReportTroubleOnce();
    }

    internal void SaveIfDue(double realTime)
    {
        if (changed && realTime >= nextSaveAt)
        {
            nextSaveAt = realTime + SecondsBetweenSaves;
            HandOverChanges();
        }
        ReportTroubleOnce();
    }

    private double? NumberAt(string key) =>
        values.GetValueOrDefault(key) switch
        {
            int whole => whole,
            float real => real,
            string text when double.TryParse(text, CultureInfo.InvariantCulture, out double number) => number,
            _ => null,
        };

    private void Set<T>(string key, T value)
        where T : IEquatable<T>
    {
        if (values.GetValueOrDefault(key) is T old && old.Equals(value))
            return;
        values[key] = value;
        changed = true;
    }

    private void HandOverChanges()
    {
        if (changed)
            saver.Save([.. values]);
        changed = false;
    }

    private void ReportTroubleOnce()
    {
        if (troubleReported || saver.Trouble is not { } trouble)
            return;
        troubleReported = true;
        alert($"Your progress cannot be saved at the moment, but you can play on. {trouble.Message}");
    }
}
