using System.Runtime.InteropServices;

namespace SmallHours.Desktop.Audio;

/// <summary>
/// Linux's sound library writes its complaints straight to the terminal: a machine with no sound card gets a screenful
/// as the speakers are looked for. They go to the log instead, where the rest of the game's chatter is.
/// </summary>
internal static unsafe class LinuxSoundMessages
{
    private static bool isRedirected;

    public static void IntoLog()
    {
        if (
            isRedirected
            || !OperatingSystem.IsLinux()
            || !NativeLibrary.TryLoad("libasound.so.2", out IntPtr library)
            || !NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out IntPtr setHandler)
        )
            return;
        // The library stays loaded for the sound device, and so does the handler with it.
        var set = (delegate* unmanaged<delegate* unmanaged<byte*, int, byte*, int, byte*, void>, int>)setHandler;
        isRedirected = set(&Note) == 0;
    }

    // The library passes the message's arguments after its format, which is logged as it stands.
    [UnmanagedCallersOnly]
    private static void Note(byte* file, int line, byte* function, int error, byte* format) =>
        World.Log.Info(
            $"Sound library, {Marshal.PtrToStringUTF8((IntPtr)function)}: {Marshal.PtrToStringUTF8((IntPtr)format)}"
        );
}
