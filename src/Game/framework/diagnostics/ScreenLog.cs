namespace Quorvel.Tools;

/// <summary>The latest diagnostic messages, kept in memory for a debugger or an overlay to read.</summary>
public sealed class ScreenLog : Component
{
    /// <summary>The lines that an overlay shows at once.</summary>
    public const int MAX_PRIVATE = 25;

    private const int MostMessages = 500;

    public static readonly List<string> msglist = [];
    public static readonly List<string> linesText = [];
    public static readonly List<LogLevel> linesType = [];
    public static bool m_stopLog;

    /// <summary>The first of the lines to show.</summary>
    public static float verticalValue;

    private static int enterIndex;
    private static string? m_LastString;

    /// <summary>Adds a message, unless it repeats the one before.</summary>
    public static void PrintMsg(string msg, LogLevel type)
    {
        if (m_stopLog || msg == m_LastString)
            return;
        m_LastString = msg;

        string entry = $"{enterIndex++} {JwDateTimeUtil.Instance.GetCurrentTimeString()}: {msg}";
        msglist.Add(entry);
        foreach (string line in entry.Split('\n'))
        {
            linesText.Add(line);
            linesType.Add(type);
        }

        if (msglist.Count > MostMessages)
            DropOldest();
        verticalValue = linesText.Count - MAX_PRIVATE;
    }

    protected override void OnCreated() => PrintMsg("-----start-----Log-------", LogLevel.Info);

    private static void DropOldest()
    {
        int lines = msglist[0].AsSpan().Count('\n') + 1;
        msglist.RemoveAt(0);
        linesText.RemoveRange(0, lines);
        linesType.RemoveRange(0, lines);
    }
}
