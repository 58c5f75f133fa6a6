/*
 * Defines the "tour" command, which visits the chosen stops one after another and reports how many
 * shots and errors they gave. Create only declares the options and turns their values into
 * arguments; Run does the work once the command is invoked. All visits share one window, but each
 * stop gets a new Visit, disposed of before the next begins. An exception in a stop is logged and
 * the tour goes on.
 */
using System.CommandLine;
using SmallHours.Desktop.Hosting;

namespace SmallHours.Playtest.Tour;

/// <summary>Takes screenshots of all that there is to see.</summary>
public static class TourCommand
{
    public static Command Create()
    {
        var folder = new Option<string>("--shots") { Description = "The folder for the pictures.", Required = true };
        var language = new Option<string>("--language") { DefaultValueFactory = _ => "en" };
        language.AcceptOnlyFromAmong("en", "zh-CN", "zh-TW", "ko", "ja");
        var size = new WindowSizeOption();
        var only = new Option<string>("--only") { Description = "Visit only the stops whose names begin with this." };

        var command = new Command("tour", "Take screenshots of the game.") { folder, language, size, only };
        command.SetAction(options =>
            Run(
                options.GetRequiredValue(folder),
                LocaleNames.ToLanguage(options.GetRequiredValue(language)),
                options.GetValue(size) ?? WindowSize.Default,
                options.GetValue(only) ?? ""
            )
        );
        return command;
    }

    private static int Run(string folder, SystemLanguage language, WindowSize size, string prefix)
    {
        // The match is case-sensitive. Without --only the prefix is empty, and every name begins
        // with that.
        TourStop[] stops = [.. Itinerary.Stops().Where(stop => stop.Name.StartsWith(prefix, StringComparison.Ordinal))];
        if (stops.Length == 0)
            return Startup.Fail($"No stop of the tour has a name that begins with \"{prefix}\".");

        using var window = new Window(size);
        window.Renderer.WarmsUp = false;
        // The pictures show what a graphics card would, on a machine without one too.
        window.Renderer.Multisamples = true;
        var (shots, errors) = (0, 0);
        foreach (TourStop stop in stops)
        {
            using var visit = new Visit(window, language, Path.Combine(folder, stop.Name));
            visit.Faulted += Report.Fault;
            try
            {
                stop.Visit(visit);
            }
            catch (Exception exception)
            {
                World.Log.Exception(exception);
            }
            // Counted after the catch, so shots taken before a stop threw are still included.
            shots += visit.Shots;
            errors += visit.Errors;
        }
        return Report.Finish(new { shots, errors }, errors == 0);
    }
}
