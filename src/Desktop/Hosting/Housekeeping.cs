using System.Runtime.InteropServices;

namespace SmallHours.Desktop.Hosting;

/// <summary>Gives the system back the memory that loading a scene left over, while the loading screen hides the pause.</summary>
internal sealed partial class Housekeeping
{
    private const int MapThreshold = -3;
    private const int LargeBlock = 256 * 1024;

    private static readonly bool HasGnuAllocator =
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out _);

    private BackgroundLoad? awaited;

    // The library would learn to keep large blocks after their use, and a software driver's textures are such.
    public Housekeeping()
    {
        if (HasGnuAllocator)
            _ = SetAllocatorOption(MapThreshold, LargeBlock);
    }

    /// <summary>Call it when a frame has been drawn but not yet shown.</summary>
    /// <param name="hasFreedGraphics">Whether the frame let go of what the last scene had on the graphics card.</param>
    /// <param name="hasLetGoOfAStage">Whether it let go of the stage of a large picture.</param>
    public void BeforeShowing(bool hasFreedGraphics, bool hasLetGoOfAStage)
    {
        bool hasArrived = awaited is { IsDone: true };
        awaited = World.Scenes.Background;
        // A quiet screen makes too little garbage to set off a collection of its own, and only a thorough one hands
        // the emptied memory back. It costs that frame about fifteen milliseconds.
        if (hasArrived || hasLetGoOfAStage)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        // A few milliseconds, on arrival, when the last scene's textures and meshes are gone, and after a stage.
        if ((hasArrived || hasFreedGraphics || hasLetGoOfAStage) && HasGnuAllocator)
            _ = TrimAllocator(0);
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int TrimAllocator(nuint spare);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetAllocatorOption(int option, int value);
}
