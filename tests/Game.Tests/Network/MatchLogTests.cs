/*
 * Stress-tests the two ways into a MatchLog at once: parallel threads write through World.Log and
 * OnGuestWarning, then the file is read back once the log is disposed, to show that no entry was
 * lost or mixed with another.
 */
using SmallHours.Playtest.Match;

namespace SmallHours.Game.Tests.Network;

public sealed class MatchLogTests : GameTest
{
    private const int Threads = 8;
    private const int EntriesEach = 2000;

    [Fact]
    public void Entries_from_many_threads_at_once_are_each_kept_whole_with_every_refusal()
    {
        Game.BootToEmptyScene();
        string path;
        using (var log = new MatchLog(Game))
        {
            path = log.Path;
            // The game's own log and its guests' warnings, written together as sockets' and sounds' threads do.
            Parallel.For(
                0,
                Threads,
                thread =>
                {
                    for (int i = 0; i < EntriesEach; i++)
                    {
                        if (thread % 2 == 0)
                            World.Log.Info($"entry {thread}/{i}");
                        else
                            log.OnGuestWarning(thread, new(LogLevel.Warning, $"{HostWord.RefusalNote}: {thread}/{i}"));
                    }
                }
            );
            World.Log.Info("closing");

            // Odd-numbered threads alone send refusals, so 4 × 2000 = 8000 are due; an unguarded
            // add from two threads could lose some.
            Assert.Equal(Threads / 2 * EntriesEach, log.Refusals.Count);
        }

        string[] lines = File.ReadAllLines(path);
        // 8 × 2000 entries and the closing one make 16001 lines.
        Assert.Equal(Threads * EntriesEach + 1, lines.Length);
        // The count alone would miss entries whose text interleaved, so each numbered line must
        // end right after its thread/entry pair.
        Assert.All(
            lines,
            line => Assert.Matches(@"^ *\d+\.\d\d .*(entry |Refused from the host: )\d+/\d+$|closing$", line)
        );
        Directory.Delete(Path.GetDirectoryName(path)!, recursive: true);
    }
}
