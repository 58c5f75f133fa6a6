using System.Text.Json;

namespace SmallHours.Playtest;

/// <summary>How every command speaks: progress on stderr, and one JSON object as its last line.</summary>
public static class Report
{
    public static void Progress(string line) => Console.Error.WriteLine(line);

    public static void Fault(LogEntry fault) => Progress(fault.ToString());

    /// <returns>The exit code.</returns>
    public static int Finish(object result, bool succeeded)
    {
        Console.WriteLine(JsonSerializer.Serialize(result, JsonSerializerOptions.Web));
        return succeeded ? 0 : 1;
    }
}
