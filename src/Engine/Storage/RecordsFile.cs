namespace SmallHours.Engine.Storage;

/// <summary>records.json and its previous copy, held by one game at a time. No moment of a save leaves them broken.</summary>
internal sealed class RecordsFile : IDisposable
{
    private readonly string folder;
    private readonly FileStream? claim;

    // While the file in place is a damaged one, it must never become the previous copy.
    private bool currentIsDamaged;

    public RecordsFile(string folder)
    {
        this.folder = folder;
        claim = Claim();
    }

    /// <summary>Whether <see cref="Load"/> found no whole file, but some records in a damaged one.</summary>
    public bool WasSalvaged { get; private set; }

    private string Current => Path.Combine(folder, "records.json");
    private string Previous => Path.Combine(folder, "records.previous.json");
    private string Temporary => Path.Combine(folder, "records.tmp");

    public static bool IsDiskTrouble(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>The records, and whether they were recovered and so need saving. It writes nothing.</summary>
    public (Dictionary<string, object> Records, bool Recovered) Load(Action<string> alert)
    {
        var (current, previous) = (ReadIfPresent(Current), ReadIfPresent(Previous));
        if (current is null && previous is null)
            return ([], false);
        if (RecordsJson.TryRead(current, out var readable))
            return (readable, false);

        currentIsDamaged = current is not null;
        if (RecordsJson.TryRead(previous, out var earlier))
            return (earlier, true);

        alert(
            "Your saved progress is damaged and there is no good earlier copy. "
                + $"The game goes on with what could be read, and keeps the damaged file in {folder}."
        );
        WasSalvaged = readable.Count + earlier.Count > 0;
        return (readable.Count >= earlier.Count ? readable : earlier, true);
    }

    public void Replace(byte[] contents)
    {
        using (var stream = new FileStream(Temporary, FileMode.Create, FileAccess.Write))
        {
            stream.Write(contents);
            stream.Flush(flushToDisk: true);
        }

        if (currentIsDamaged)
        {
            File.Copy(Current, FreeNameForDamaged());
            File.Move(Temporary, Current, overwrite: true);
            currentIsDamaged = false;
        }
        else if (File.Exists(Current))
            File.Replace(Temporary, Current, Previous);
        else
            File.Move(Temporary, Current);
    }

    public void Dispose() => claim?.Dispose();

    private string FreeNameForDamaged() =>
        Enumerable
            .Range(1, int.MaxValue)
            .Select(number => Path.Combine(folder, $"records.damaged-{number}.json"))
            .First(path => !Path.Exists(path));

    private static byte[]? ReadIfPresent(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (FileNotFoundException)
        {
            return null;
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            throw new DataFolderException($"The saved progress in {path} cannot be read.", exception);
        }
    }

    // The system lets go of the lock when the process ends, however it ends.
    private FileStream? Claim()
    {
        string path = Path.Combine(folder, "records.lock");
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException exception) when (File.Exists(path))
        {
            throw new DataFolderException($"The game is already running with the data folder {folder}.", exception);
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            // A disk that takes no lock file takes no records either, and the first save will say so.
            return null;
        }
    }
}
