/*
 * Runs a game in a child process and steps it by orders from standard input. Create makes the
 * hidden command, and Serve loops: it reads a line, runs a frame or a RemoteCall, and writes one
 * JSON line that Guest.Await reads. Standard output belongs to these replies, as any other line
 * there would be taken for one.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Reflection;
using System.Text.Json;
using SmallHours.Desktop.Hosting;
using SmallHours.Playtest.Harness;

namespace SmallHours.Playtest.Match;

/// <summary>
/// The other end of a <see cref="Guest"/>. Each line of input is a call, or empty for a frame, and gets one line in
/// reply. It ends with its input, and so never outlives its party.
/// </summary>
public static class GuestCommand
{
    public const string Name = "guest";
    public const string WindowOption = "--window";

    public static Command Create()
    {
        var window = new Option<bool>(WindowOption);
        var command = new Command(Name) { window };
        command.Hidden = true;
        command.SetAction(options => Serve(options.GetValue(window)));
        return command;
    }

    private static void Serve(bool inWindow)
    {
        using Window? window = inWindow ? new Window(WindowSize.Default) : null;
        using var game = new GameRun(RunSetup.ReturningPlayer with { Window = window });
        var warnings = new List<LogEntry>();
        game.Logged += entry =>
        {
            if (entry.Level == LogLevel.Warning)
                warnings.Add(entry);
        };
        // Null means that the input was closed, as Guest.Dispose does; leaving the loop disposes
        // the game and the window.
        while (Console.ReadLine() is { } order)
        {
            (object? result, string? failure) = (null, null);
            long started = Stopwatch.GetTimestamp();
            try
            {
                if (order.Length == 0)
                    game.Frame();
                else
                    result = JsonSerializer.Deserialize<RemoteCall>(order)!.Run(game);
            }
            catch (TargetInvocationException thrown)
            {
                // The outer exception only wraps what the invoked work threw, so the inner one is
                // sent. Any other exception ends the loop without a reply.
                failure = thrown.InnerException!.ToString();
            }
            JsonElement answer = JsonSerializer.SerializeToElement(result, RemoteCall.Json);
            var reply = new Reply(
                answer,
                failure,
                game.TakeFaults(),
                [.. warnings],
                Pulse.Here,
                Stopwatch.GetElapsedTime(started).TotalSeconds
            );
            // The reply holds a copy, so each warning is sent just once.
            warnings.Clear();
            Console.WriteLine(JsonSerializer.Serialize(reply));
        }
    }
}
