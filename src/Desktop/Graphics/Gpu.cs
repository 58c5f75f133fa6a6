using Silk.NET.OpenGL;

namespace SmallHours.Desktop.Graphics;

/// <summary>The window's OpenGL context, for the main thread only. Draw through it, so that the calls are counted.</summary>
public static unsafe class Gpu
{
    // A software driver places triangles on this thread and shades them on the others, but only once they are handed
    // over. Doing that in instalments keeps both at work.
    private const int TrianglesPerInstalment = 10_000;

    private static int trianglesHandedOver;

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
        IsSoftware = Gl.GetStringS(StringName.Renderer)
            .Split(' ')
            .Any(word => word is "llvmpipe" or "softpipe" or "Software");
        Programs = new ProgramCache(ProgramCache.DefaultFolder);
    }

    public static void BeginFrame() => DrawCalls = Triangles = trianglesHandedOver = 0;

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
            Gl.Flush();
        }
        DrawCalls++;
        Triangles += vertices / 3;
    }
}
