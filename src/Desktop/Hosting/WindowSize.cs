/*
 * Holds a window's size with the limits it must keep, and reads it from the command line. The
 * option's parser accepts only a size that passes the limits and otherwise records an error, which
 * makes Startup.Run print a sentence and return 1 without invoking the command.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace SmallHours.Desktop.Hosting;

/// <summary>The inside of a window, in the desktop's own units.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public static WindowSize Default => new(1280, 720);
    public static WindowSize Smallest => new(320, 240);
    public static WindowSize Largest => new(8192, 8192);

    /// <summary>
    /// Both limits are themselves allowed, and a default value of 0x0 is not.
    /// </summary>
    public bool IsAllowed =>
        Width >= Smallest.Width && Height >= Smallest.Height && Width <= Largest.Width && Height <= Largest.Height;

    public override string ToString() => $"{Width}x{Height}";
}

/// <summary>The option <c>--size WxH</c>.</summary>
public sealed class WindowSizeOption : Option<WindowSize?>
{
    public WindowSizeOption()
        : base("--size")
    {
        Description = "The size of the window.";
        HelpName = "WxH";
        CustomParser = Read;
    }

    private static WindowSize? Read(ArgumentResult argument)
    {
        string text = argument.Tokens[0].Value;
        // "1280X720" passes, while "1280" and "1x2x3" fail because they do not split into exactly
        // two parts.
        if (
            text.Split('x', 'X') is [var across, var down]
            && int.TryParse(across, out int width)
            && int.TryParse(down, out int height)
            && new WindowSize(width, height) is { IsAllowed: true } size
        )
            return size;

        argument.AddError($"--size must be from {WindowSize.Smallest} to {WindowSize.Largest}, not '{text}'.");
        return null;
    }
}
