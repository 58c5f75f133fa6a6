/*
 * Save and Finish set a shared field and release the semaphore, which wakes the Work loop to write
 * through RecordsFile. Finish must come last, as nothing is written once the thread has ended.
 */
namespace SmallHours.Engine.Storage;

/// <summary>Writes snapshots off the main thread, one at a time. A snapshot still waiting gives way to a newer one.</summary>
internal sealed class BackgroundSaver
{
    private static readonly TimeSpan RetryInterval = TimeSpan.FromSeconds(2);

    private readonly RecordsFile file;
    private readonly Thread thread;
    private readonly SemaphoreSlim wakeUp = new(0);
    private KeyValuePair<string, object>[]? waiting;
    private volatile bool finishing;
    private volatile Exception? trouble;

    public BackgroundSaver(RecordsFile file)
    {
        this.file = file;
        thread = new Thread(Work) { Name = "Records", IsBackground = true };
        thread.Start();
    }

    /// <summary>Why a save failed, once any has.</summary>
    public Exception? Trouble => trouble;

    public void Save(KeyValuePair<string, object>[] snapshot)
    {
        Volatile.Write(ref waiting, snapshot);
        wakeUp.Release();
    }

    public void Finish()
    {
        finishing = true;
        wakeUp.Release();
        thread.Join();
    }

    private void Work()
    {
        KeyValuePair<string, object>[]? unsaved = null;
        bool lastRound;
        do
        {
            // After a failed write the wait ends after two seconds even without a signal, so the
            // same snapshot is tried again.
            wakeUp.Wait(unsaved is null ? Timeout.InfiniteTimeSpan : RetryInterval);
            // Read before the snapshot is taken: once this is true, a Save made before Finish is
            // already visible and gets its one last attempt.
            lastRound = finishing;
            // A newer snapshot replaces one that failed; a wake-up that finds nothing new keeps
            // the old.
            unsaved = Interlocked.Exchange(ref waiting, null) ?? unsaved;
            if (unsaved is not null && TryWrite(unsaved))
                unsaved = null;
        } while (!lastRound);
    }

    private bool TryWrite(KeyValuePair<string, object>[] snapshot)
    {
        try
        {
            file.Replace(RecordsJson.Write(snapshot));
            return true;
        }
        catch (Exception exception) when (RecordsFile.IsDiskTrouble(exception))
        {
            // Stays set even if a retry succeeds.
            trouble = exception;
            return false;
        }
    }
}
