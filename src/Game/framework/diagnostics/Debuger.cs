/*
 * Turns overloads taking an object, a context or a tag into one string, which Write stamps with
 * the time and hands to Show and, when saving is on, to LogToCache. The static fields are read at
 * each call, so a switch takes effect from the next message. The log file is opened by the first
 * message to be saved and then stays open in LogFileWriter.
 */
using System.Globalization;

namespace Custom.Log;

/// <summary>A logger for looking into a fault: it stamps the time, and can keep a copy in a file.</summary>
public static class Debuger
{
    /// <summary>
    /// Silences information only; Write lets warnings and errors through whatever its value.
    /// </summary>
    public static bool EnableLog = true;
    public static bool EnableTime = true;
    public static bool EnableSave;
    public static bool EnableStack;
    public static bool UseEngineLog = true;
    /// <summary>
    /// Left empty, it is filled with a folder under the data folder when the file is opened. A
    /// change made after that has no effect while LogFileWriter is set.
    /// </summary>
    public static string LogFileDir = "";
    /// <summary>
    /// Overwritten with a time-based name at each attempt to open the file, so a value set
    /// beforehand is lost.
    /// </summary>
    public static string LogFileName = "";
    public static string Prefix = "> ";
    public static StreamWriter? LogFileWriter;

    public static void Log(object message) => Write(LogLevel.Info, $"{message}");

    public static void Log(object message, SceneObject context) => Log($"{message} ({context})");

    /// <summary>
    /// The message is not a format here, so braces in it stay as they are: Log("Net", "{0}") gives
    /// "Net::{0}".
    /// </summary>
    public static void Log(string tag, string message) => Log($"{tag}::{message}");

    public static void Log(string tag, string format, params object[] args) => Log(tag, Format(format, args));

    public static void LogWarning(object message) => Write(LogLevel.Warning, $"{message}");

    public static void LogWarning(object message, SceneObject context) => LogWarning($"{message} ({context})");

    public static void LogWarning(string tag, string message) => LogWarning($"{tag}::{message}");

    public static void LogWarning(string tag, string format, params object[] args) =>
        LogWarning(tag, Format(format, args));

    public static void LogError(object message) => Write(LogLevel.Error, $"{message}");

    public static void LogError(object message, SceneObject context) => LogError($"{message} ({context})");

    public static void LogError(string tag, string message) => LogError($"{tag}::{message}");

    public static void LogError(string tag, string format, params object[] args) => LogError(tag, Format(format, args));

    /// <summary>
    /// Runs before Write looks at EnableLog, so a malformed format throws even while information is
    /// silenced.
    /// </summary>
    private static string Format(string format, object[] args) =>
        string.Format(CultureInfo.InvariantCulture, format, args);

    private static string Now(string format) => World.Host.Now.ToString(format, CultureInfo.InvariantCulture);

    private static void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Info && !EnableLog)
            return;

        // Only the shown line carries the prefix; the file gets a level mark in its place. "hello"
        // is shown as "> 10:20:30.456 hello" and saved as "[I]10:20:30.456 hello".
        string text = EnableTime ? $"{Now("HH:mm:ss.fff")} {message}" : message;
        Show(level, Prefix + text);
        if (EnableSave)
            LogToCache(level, text);
    }

    private static void Show(LogLevel level, string line)
    {
#pragma warning disable RS0030 // Going round the engine's log is what the switch is for.
        // The console receives all levels alike, with nothing in the line to tell them apart.
        if (!UseEngineLog)
            Console.WriteLine(line);
#pragma warning restore RS0030
        else if (level == LogLevel.Info)
            World.Log.Info(line);
        else if (level == LogLevel.Warning)
            World.Log.Warning(line);
        else
            World.Log.Error(line);
    }

    private static void LogToCache(LogLevel level, string text)
    {
        // After a failed opening the field is still null, so the next message to be saved tries
        // again.
        if ((LogFileWriter ??= TryOpenFile()) is not { } file)
            return;

        string mark = level switch
        {
            LogLevel.Info => "[I]",
            LogLevel.Warning => "[W]",
            _ => "[E]",
        };
        try
        {
            // The mark and text go first, so a stack trace follows the line it belongs to. Errors
            // get one even with EnableStack off.
            file.WriteLine(mark + text);
            if (EnableStack || level == LogLevel.Error)
                file.WriteLine(Environment.StackTrace);
        }
        catch (IOException)
        {
            // The line has been shown; a full disk must not turn logging into a fault of its own.
        }
    }

    private static StreamWriter? TryOpenFile()
    {
        if (LogFileDir.Length == 0)
            LogFileDir = World.Host.DataFolder + "/DebugerLog/";
        LogFileName = Now("yyyy_MM_ddTHH_mm_ss") + ".log";
        try
        {
            Directory.CreateDirectory(LogFileDir);
            // AutoFlush puts each line in the file without waiting for the writer to be closed.
            return new StreamWriter(Path.Combine(LogFileDir, LogFileName), append: true) { AutoFlush = true };
        }
        catch (Exception trouble) when (trouble is IOException or UnauthorizedAccessException)
        {
            // Goes straight to the engine's log: LogError would come back here through Write and
            // LogToCache, and recurse for as long as the file can't be opened.
            World.Log.Error("LogToCache() " + trouble.Message + trouble.StackTrace);
            return null;
        }
    }
}
