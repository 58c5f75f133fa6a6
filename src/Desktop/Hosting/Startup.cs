using System.CommandLine;

namespace SmallHours.Desktop.Hosting;

/// <summary>Something that the program cannot run without is missing. The message is one sentence for the player.</summary>
public sealed class StartupException(string message) : Exception(message);

/// <summary>Runs a command line so that whatever keeps it from starting is told in one sentence.</summary>
public static class Startup
{
    /// <returns>The exit code.</returns>
    public static int Run(RootCommand command, string[] args)
    {
        ParseResult options = command.Parse(args);
        if (options.Errors is [var first, ..])
            return Fail($"{first.Message.TrimEnd('.')} (see --help).");
        try
        {
            return options.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception exception) when (exception is StartupException or DataFolderException)
        {
            return Fail(exception.Message);
        }
    }

    /// <returns>The exit code.</returns>
    public static int Fail(string sentence)
    {
        Console.Error.WriteLine(sentence);
        return 1;
    }
}
