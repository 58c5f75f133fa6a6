namespace SmallHours.Engine.Hosting;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>One line of the log. Only an exception has a stack.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, string Stack = "")
{
    public bool IsFault => Level >= LogLevel.Error;

    public override string ToString() => Stack.Length == 0 ? $"{Level}: {Message}" : $"{Level}: {Message}\n{Stack}";
}

/// <summary>The developers' log. It keeps nothing: hosts and tests listen to <see cref="Written"/>.</summary>
public sealed class EngineLog
{
    public event Action<LogEntry>? Written;

    public void Info(string message) => Written?.Invoke(new(LogLevel.Info, message));

    public void Warning(string message) => Written?.Invoke(new(LogLevel.Warning, message));

    public void Error(string message) => Written?.Invoke(new(LogLevel.Error, message));

    public void Exception(Exception exception) =>
        Written?.Invoke(new(LogLevel.Exception, exception.Message, exception.ToString()));

    /// <summary>Runs a callback of the game; an exception is logged and goes no further.</summary>
    internal void Guard<T>(Action<T> callback, T argument)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
