using Silk.NET.OpenGL;

namespace SmallHours.Desktop.Graphics;

/// <summary>The window's OpenGL context, for the main thread only. Draw through it, so that the calls are counted.</summary>
public static unsafe class Gpu
{
    // A software driver places triangles on this thread and shades them on the others, but only once they are handed
    // over. Doing that in instalments keeps both at work.
    private const int TrianglesPerInstalment = 10_000;

    // Such a driver makes room for each stretch of work that waits to be shaded, whenever the rooms it has are all
    // busy, and keeps every room for good, together with the memory and the pictures of the last stretch shaded in it,
    // until it needs that room again. A busy scene would leave rooms that a quiet one never comes back to. Having no
    // more than a few stretches wait keeps the rooms few, and a quiet scene then goes through all of them. The frames
    // are quicker for it, too.
    private const int MostStretchesWaiting = 3;

    private static readonly Queue<nint> waitingStretches = new();
    private static int trianglesHandedOver;
    private static bool isStretchOpen;

    public static GL Gl { get; private set; } = null!;

    /// <summary>Whether the processor is standing in for a graphics card.</summary>
    public static bool IsSoftware { get; private set; }

    /// <summary>Where programs are kept from one launch to the next.</summary>
    public static ProgramCache Programs { get; private set; } = null!;

    /// <summary>Since the frame began.</summary>
    public static int DrawCalls { get; private set; }

    /// <summary>Since the frame began, in all passes.</summary>
    public static int Triangles { get; private set; }

    /// <summary>The size of all textures and buffers, without mipmaps and the driver's own overhead.</summary>
    public static long BytesHeld { get; internal set; }

    public static void Connect(Func<string, nint> findFunction)
    {
        Gl = GL.GetApi(findFunction);
        // Those of an earlier context are gone with it.
        waitingStretches.Clear();
        isStretchOpen = false;
        IsSoftware = Gl.GetStringS(StringName.Renderer)
            .Split(' ')
            .Any(word => word is "llvmpipe" or "softpipe" or "Software");
        Programs = new ProgramCache(ProgramCache.DefaultFolder);
    }

    /// <summary>At most the rooms that the software driver can have made for work in waiting, or none.</summary>
    public static int MostDriverRooms => IsSoftware ? MostStretchesWaiting + 2 : 0;

    public static void BeginFrame()
    {
        DrawCalls = Triangles = trianglesHandedOver = 0;
        // The last frame has been shown, and so all of it shaded.
        while (waitingStretches.TryDequeue(out nint stretch))
            Gl.DeleteSync(stretch);
    }

    /// <summary>Hands what has been asked for since the last time to the driver's other threads.</summary>
    /// <remarks>A change of target does that too, and should come after this.</remarks>
    public static void HandOver()
    {
        if (!IsSoftware || !isStretchOpen)
            return;
        isStretchOpen = false;
        waitingStretches.Enqueue(Gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None));
        Gl.Flush();
        if (waitingStretches.Count <= MostStretchesWaiting)
            return;
        nint oldest = waitingStretches.Dequeue();
        Gl.ClientWaitSync(oldest, SyncObjectMask.Bit, ulong.MaxValue);
        Gl.DeleteSync(oldest);
    }

    /// <summary>Clears what is asked of whatever is bound.</summary>
    public static void Clear(ClearBufferMask parts)
    {
        Gl.Clear(parts);
        isStretchOpen = true;
    }

    /// <summary>Copies from the bound reading target to the bound drawing one, both of the same size.</summary>
    public static void Copy(int width, int height, ClearBufferMask parts)
    {
        Gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, parts, BlitFramebufferFilter.Nearest);
        isStretchOpen = true;
    }

    public static void Switch(EnableCap feature, bool on)
    {
        if (on)
            Gl.Enable(feature);
        else
            Gl.Disable(feature);
    }

    /// <summary>Waits until all that has been asked for is drawn.</summary>
    public static void Finish() => Gl.Finish();

    public static void DrawTriangles(int firstVertex, int vertexCount)
    {
        Count(vertexCount);
        Gl.DrawArrays(PrimitiveType.Triangles, firstVertex, (uint)vertexCount);
    }

    /// <summary>Draws from the bound vertex array's 32-bit indices.</summary>
    public static void DrawIndexed(int firstIndex, int indexCount, int instances = 1)
    {
        Count(indexCount * instances);
        Gl.DrawElementsInstanced(
            PrimitiveType.Triangles,
            (uint)indexCount,
            DrawElementsType.UnsignedInt,
            (void*)(firstIndex * sizeof(int)),
            (uint)instances
        );
    }

    private static void Count(int vertices)
    {
        if (IsSoftware && Triangles - trianglesHandedOver > TrianglesPerInstalment)
        {
            trianglesHandedOver = Triangles;
            HandOver();
        }
        isStretchOpen = true;
        DrawCalls++;
        Triangles += vertices / 3;
    }
}
