using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace SmallHours.Desktop.Audio;

/// <summary>
/// Linux's sound library writes its complaints straight to the terminal: a machine with no sound card gets a screenful
/// as the speakers are looked for. They go to the log instead, where the rest of the game's chatter is, with their
/// arguments filled in.
/// </summary>
internal static unsafe class LinuxSoundMessages
{
    private static bool isRedirected;

    public static void IntoLog()
    {
        if (
            isRedirected
            || !OperatingSystem.IsLinux()
            || !(RuntimeInformation.ProcessArchitecture is Architecture.X64 or Architecture.Arm64)
            || !NativeLibrary.TryLoad("libasound.so.2", out IntPtr library)
            || !NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out IntPtr setHandler)
        )
            return;
        // The library stays loaded for the sound device, and so does the handler with it.
        var set = (delegate* unmanaged<
            delegate* unmanaged<byte*, int, byte*, int, byte*, nint, nint, nint, nint, nint, nint, void>,
            int>)setHandler;
        isRedirected = set(&Note) == 0;
    }

    // The handler is variadic. On the two processors above, Linux passes the whole-number and pointer arguments of a
    // variadic call just as those of a fixed one, so the first few of them are read as fixed ones: the library's
    // messages have fewer than six, all strings and whole numbers. An exception must not leave here, into native code.
    [UnmanagedCallersOnly]
    private static void Note(
        byte* file,
        int line,
        byte* function,
        int error,
        byte* format,
        nint a0,
        nint a1,
        nint a2,
        nint a3,
        nint a4,
        nint a5
    )
    {
        try
        {
            ReadOnlySpan<nint> arguments = [a0, a1, a2, a3, a4, a5];
            string? message = Filled(Marshal.PtrToStringUTF8((IntPtr)format) ?? "", arguments);
            if (message is null)
                return;
            string where = Marshal.PtrToStringUTF8((IntPtr)function) ?? "";
            World.Log.Info(
                error == 0 ? $"Sound library, {where}: {message}" : $"Sound library, {where}: {message} (error {error})"
            );
        }
        catch (Exception)
        {
            // A message lost is better than a game ended.
        }
    }

    /// <summary>
    /// The message with its arguments in place of the format's conversions, or null if it asks for one that cannot be
    /// read safely here, or for more arguments than are given.
    /// </summary>
    private static string? Filled(string format, ReadOnlySpan<nint> arguments)
    {
        var message = new StringBuilder(format.Length + 32);
        int next = 0;
        for (int i = 0; i < format.Length; i++)
        {
            char c = format[i];
            if (c != '%')
            {
                message.Append(c);
                continue;
            }
            if (++i == format.Length)
                return null;
            if (format[i] == '%')
            {
                message.Append('%');
                continue;
            }
            // Flags, width and precision are dropped, and so are the length modifiers, as each argument fills a
            // whole register or stack slot whatever its size.
            while (i < format.Length && "-+ #0123456789.".Contains(format[i], StringComparison.Ordinal))
                i++;
            bool isLong = false;
            while (i < format.Length && "hlzjt".Contains(format[i], StringComparison.Ordinal))
                isLong |= format[i++] is 'l' or 'z' or 'j' or 't';
            if (i == format.Length || next == arguments.Length)
                return null;
            nint argument = arguments[next++];
            switch (format[i])
            {
                case 's':
                    message.Append(argument == 0 ? "(null)" : Marshal.PtrToStringUTF8(argument));
                    break;
                case 'd' or 'i':
                    message.Append(isLong ? (long)argument : (int)argument);
                    break;
                case 'u':
                    message.Append(isLong ? (ulong)argument : (uint)argument);
                    break;
                case 'x':
                    message.Append(
                        (isLong ? (ulong)argument : (uint)argument).ToString("x", CultureInfo.InvariantCulture)
                    );
                    break;
                case 'c':
                    message.Append((char)(byte)argument);
                    break;
                case 'p':
                    message.Append("0x").Append(((ulong)argument).ToString("x", CultureInfo.InvariantCulture));
                    break;
                default:
                    // A fraction comes in another kind of register, and a star takes a width from the arguments.
                    return null;
            }
        }
        return message.ToString();
    }
}
