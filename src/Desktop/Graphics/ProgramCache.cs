using System.Security.Cryptography;
using System.Text;
using Silk.NET.OpenGL;
using static SmallHours.Desktop.Graphics.Gpu;

namespace SmallHours.Desktop.Graphics;

/// <summary>
/// Keeps each linked program as the driver hands it back, so that the next launch loads it rather than compiling it.
/// That is quicker, and a software driver that never compiles never builds its compiler's library of built-in
/// functions, some 20 MB that it would hold until the game ends. It is only a cache: whatever cannot be read, or that
/// the driver refuses, is compiled afresh and kept again.
/// </summary>
public sealed unsafe class ProgramCache
{
    private const string Extension = ".program";

    private readonly string? folder;
    private readonly string driver;

    /// <param name="folder">Where to keep programs; with none, every program is compiled.</param>
    public ProgramCache(string? folder)
    {
        // Without a format to hand programs back in, the driver can take none either.
        bool canKeep = Gl.GetInteger(GetPName.NumProgramBinaryFormats) > 0;
        this.folder = canKeep ? folder : null;
        driver = string.Join('\n', Gl.GetStringS(StringName.Renderer), Gl.GetStringS(StringName.Version));
    }

    /// <summary>The platform's folder for what can be made again, or null where it cannot be told.</summary>
    public static string? DefaultFolder
    {
        get
        {
            string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            string? caches =
                OperatingSystem.IsWindows() ? Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData)
                : OperatingSystem.IsMacOS() ? Path.Combine(home, "Library", "Caches")
                : Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { } named && Path.IsPathRooted(named) ? named
                : home.Length > 0 ? Path.Combine(home, ".cache")
                : null;
            return caches is null or "" ? null : Path.Combine(caches, "SmallHours", "Programs");
        }
    }

    /// <summary>How many programs have been loaded rather than compiled.</summary>
    public int Loaded { get; private set; }

    /// <summary>Gives a new program what was kept for these sources, if the driver takes it.</summary>
    /// <returns>Whether the program is linked.</returns>
    public bool TryLoad(uint program, string vertexSource, string fragmentSource)
    {
        if (PathOf(vertexSource, fragmentSource) is not { } path || !File.Exists(path))
            return false;
        byte[] kept;
        try
        {
            kept = File.ReadAllBytes(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
        if (kept.Length > sizeof(GLEnum))
        {
            var format = (GLEnum)BitConverter.ToInt32(kept);
            fixed (byte* binary = &kept[sizeof(GLEnum)])
                Gl.ProgramBinary(program, format, binary, (uint)(kept.Length - sizeof(GLEnum)));
            if (Gl.GetProgram(program, ProgramPropertyARB.LinkStatus) != 0)
            {
                Loaded++;
                return true;
            }
            // A format that the driver no longer speaks is refused with an error as well.
            _ = Gl.GetError();
        }
        Forget(path);
        return false;
    }

    /// <summary>Says, before linking, that the program will be kept.</summary>
    public void BeforeLinking(uint program)
    {
        if (folder is not null)
            Gl.ProgramParameter(program, ProgramParameterPName.BinaryRetrievableHint, 1);
    }

    /// <summary>Keeps a program that has just been linked from these sources.</summary>
    public void Keep(uint program, string vertexSource, string fragmentSource)
    {
        if (PathOf(vertexSource, fragmentSource) is not { } path)
            return;
        int length = Gl.GetProgram(program, ProgramPropertyARB.ProgramBinaryLength);
        if (length <= 0)
            return;
        var kept = new byte[sizeof(GLEnum) + length];
        GLEnum format;
        fixed (byte* binary = &kept[sizeof(GLEnum)])
            Gl.GetProgramBinary(program, (uint)length, out _, out format, binary);
        BitConverter.TryWriteBytes(kept, (int)format);

        // Written aside and then moved, so that a launch beside this one never reads half a program.
        string aside = $"{path}.{Environment.ProcessId}.part";
        try
        {
            Directory.CreateDirectory(folder!);
            File.WriteAllBytes(aside, kept);
            File.Move(aside, path, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Forget(aside);
        }
    }

    private string? PathOf(string vertexSource, string fragmentSource)
    {
        if (folder is null)
            return null;
        byte[] key = SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\0', driver, vertexSource, fragmentSource)));
        return Path.Combine(folder, Convert.ToHexString(key, 0, 16) + Extension);
    }

    private static void Forget(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException) { }
    }
}
