/*
 * Gathers the processor count, clock speed and memory into one record, with the speed read from
 * the registry on Windows and from a text file elsewhere.
 */
using System.Globalization;
using Microsoft.Win32;
using SDL;

namespace SmallHours.Desktop.Hosting;

/// <summary>Asks the operating system what it runs on.</summary>
internal static class ThisMachine
{
    private const string LinuxProcessors = "/proc/cpuinfo";
    private const string WindowsProcessor = @"HKEY_LOCAL_MACHINE\HARDWARE\DESCRIPTION\System\CentralProcessor\0";

    public static MachineFacts Measure() => new(Environment.ProcessorCount, Megahertz(), SDL3.SDL_GetSystemRAM());

    private static int Megahertz()
    {
        // A missing value comes back as null and one of another type fails the cast, so both give
        // 0.
        if (OperatingSystem.IsWindows())
            return Registry.GetValue(WindowsProcessor, "~MHz", 0) as int? ?? 0;
        if (!File.Exists(LinuxProcessors))
            return 0;

        string? line = File.ReadLines(LinuxProcessors)
            .FirstOrDefault(line => line.StartsWith("cpu MHz", StringComparison.Ordinal));
        // "cpu MHz : 2400.000" gives 2400, and with no such line the null does not parse and gives
        // 0.
        return float.TryParse(line?.Split(':')[^1], CultureInfo.InvariantCulture, out float speed) ? (int)speed : 0;
    }
}
