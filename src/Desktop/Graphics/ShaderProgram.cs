using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;
using static SmallHours.Desktop.Graphics.Gpu;

namespace SmallHours.Desktop.Graphics;

/// <summary>
/// A program from one file of the Shaders folder, compiled once with VERTEX defined and once with FRAGMENT. A line
/// <c>#include "name.glsl"</c> brings in another file. Set uniforms after <see cref="Use"/>.
/// </summary>
public sealed partial class ShaderProgram : IDisposable
{
    private readonly uint handle = Gl.CreateProgram();
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(string file, params string[] defines)
        : this(Programs, file, defines) { }

    /// <param name="cache">Where the program is looked for before it is compiled, and kept after.</param>
    public ShaderProgram(ProgramCache cache, string file, params string[] defines)
    {
        string source = string.Concat(defines.Select(define => $"#define {define}\n")) + Read(file);
        string vertexSource = $"#version 330 core\n#define VERTEX\n{source}";
        string fragmentSource = $"#version 330 core\n#define FRAGMENT\n{source}";
        if (!cache.TryLoad(handle, vertexSource, fragmentSource))
        {
            Link(cache, file, vertexSource, fragmentSource);
            cache.Keep(handle, vertexSource, fragmentSource);
        }
        Use();
    }

    public void Use() => Gl.UseProgram(handle);

    /// <summary>Deletes the program, with every copy that the driver compiled of it.</summary>
    public void Dispose() => Gl.DeleteProgram(handle);

    /// <summary>Sets an integer, or the texture unit of a sampler.</summary>
    public void Set(string uniform, int value) => Gl.Uniform1(Locate(uniform), value);

    public void Set(string uniform, bool value) => Set(uniform, value ? 1 : 0);

    public void Set(string uniform, float value) => Gl.Uniform1(Locate(uniform), value);

    public void Set(string uniform, Vector2 value) => Gl.Uniform2(Locate(uniform), value);

    public void Set(string uniform, Vector3 value) => Gl.Uniform3(Locate(uniform), value);

    public void Set(string uniform, Vector4 value) => Gl.Uniform4(Locate(uniform), value);

    public void Set(string uniform, ReadOnlySpan<Vector4> values) =>
        Gl.Uniform4(Locate(uniform), (uint)values.Length, MemoryMarshal.Cast<Vector4, float>(values));

    /// <summary>The shader applies it as <c>matrix * vector</c>.</summary>
    public void Set(string uniform, in Matrix4x4 value) => Gl.UniformMatrix4(Locate(uniform), 1, false, in value.M11);

    /// <summary>Feeds a uniform block, if the program has it, from the buffer bound to a slot.</summary>
    public void SetBlock(string block, uint slot)
    {
        uint index = Gl.GetUniformBlockIndex(handle, block);
        if (index != uint.MaxValue)
            Gl.UniformBlockBinding(handle, index, slot);
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(
            typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)
                ?? throw new FileNotFoundException($"There is no shader {file}.")
        );
        return IncludeLine().Replace(reader.ReadToEnd(), line => Read(line.Groups[1].Value));
    }

    [GeneratedRegex("^#include \"(.+)\"", RegexOptions.Multiline)]
    private static partial Regex IncludeLine();

    private void Link(ProgramCache cache, string file, string vertexSource, string fragmentSource)
    {
        uint vertex = Compile(ShaderType.VertexShader, vertexSource, file);
        uint fragment = Compile(ShaderType.FragmentShader, fragmentSource, file);
        cache.BeforeLinking(handle);
        Gl.LinkProgram(handle);
        // A driver keeps what it compiled each half into for as long as the half is attached, which is no longer needed.
        foreach (uint shader in (ReadOnlySpan<uint>)[vertex, fragment])
        {
            Gl.DetachShader(handle, shader);
            Gl.DeleteShader(shader);
        }
        if (Gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{file} does not link: {Gl.GetProgramInfoLog(handle)}");
    }

    private uint Compile(ShaderType stage, string source, string file)
    {
        uint shader = Gl.CreateShader(stage);
        Gl.ShaderSource(shader, source);
        Gl.CompileShader(shader);
        if (Gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {Gl.GetShaderInfoLog(shader)}");
        Gl.AttachShader(handle, shader);
        return shader;
    }

    private int Locate(string uniform)
    {
        if (!locations.TryGetValue(uniform, out int location))
            locations[uniform] = location = Gl.GetUniformLocation(handle, uniform);
        return location;
    }
}
