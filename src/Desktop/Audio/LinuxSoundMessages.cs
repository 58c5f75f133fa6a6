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
    // Room for one message; a longer one is cut short.
    private const int LongestMessage = 1024;

    private static bool isRedirected;
    private static delegate* unmanaged<byte*, nuint, byte*, nint, int> formatList;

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
        // The library stays loaded for the sound device, and so do the handlers with it.
        var set = (delegate* unmanaged<
            delegate* unmanaged<byte*, int, byte*, int, byte*, nint, nint, nint, nint, nint, nint, void>,
            int>)setHandler;
        isRedirected = set(&Note) == 0;

        // Newer versions of the library send most of their messages through a log of their own, with the arguments in
        // a list that the C library can fill in; older ones have neither.
        if (
            NativeLibrary.TryGetExport(library, "snd_lib_log_set_handler", out IntPtr setLogHandler)
            && NativeLibrary.TryLoad("libc.so.6", out IntPtr c)
            && NativeLibrary.TryGetExport(c, "vsnprintf", out IntPtr vsnprintf)
        )
        {
            formatList = (delegate* unmanaged<byte*, nuint, byte*, nint, int>)vsnprintf;
            var setLog = (delegate* unmanaged<
                delegate* unmanaged<int, int, byte*, int, byte*, int, byte*, nint, void>,
                int>)setLogHandler;
            isRedirected &= setLog(&NoteListed) == 0;
        }
    }

    // A message of the library's log: its priority, the part of the library, where it was written, and the format with
    // its arguments as a list. On the two processors above a list is passed on as a pointer, which goes to the C
    // library as it came. An exception must not leave here, into native code.
    [UnmanagedCallersOnly]
    private static void NoteListed(
        int priority,
        int part,
        byte* file,
        int line,
        byte* function,
        int error,
        byte* format,
        nint arguments
    )
    {
        try
        {
            if (format is null)
                return;
            byte* filled = stackalloc byte[LongestMessage];
            if (formatList(filled, LongestMessage, format, arguments) < 0)
                return;
            Tell(function, error, Marshal.PtrToStringUTF8((IntPtr)filled) ?? "");
        }
        catch (Exception)
        {
            // A message lost is better than a game ended.
        }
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
            if (message is not null)
                Tell(function, error, message);
        }
        catch (Exception)
        {
            // A message lost is better than a game ended.
        }
    }

    private static void Tell(byte* function, int error, string message)
    {
        string where = Marshal.PtrToStringUTF8((IntPtr)function) ?? "";
        message = message.TrimEnd('\n');
        World.Log.Info(
            error == 0 ? $"Sound library, {where}: {message}" : $"Sound library, {where}: {message} (error {error})"
        );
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
