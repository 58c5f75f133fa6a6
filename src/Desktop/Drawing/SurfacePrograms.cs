using SmallHours.Desktop.Graphics;

namespace SmallHours.Desktop.Drawing;

/// <summary>The optional parts of a surface's program. Each is defined there by its name in capitals.</summary>
[Flags]
internal enum Features
{
    None = 0,
    Picture = 1,
    Shadows = 2,
    Spot = 4,
    Wet = 8,
    All = Picture | Shadows | Spot | Wet,
}

/// <summary>The texture unit that each sampler of a surface's program reads.</summary>
internal static class TextureUnits
{
    public const int Picture = 0;
    public const int SunShadow = 1;
    public const int SpotShadow = 2;
    public const int Puddles = 3;
}

/// <summary>
/// A program for each technique and set of features. Software rendering pays for both sides of every branch, so what a
/// draw does not need is left out of its program.
/// </summary>
internal sealed class SurfacePrograms : IDisposable
{
    public const uint SceneSlot = 0;

    private readonly Dictionary<(Technique, Features), ShaderProgram> programs = [];

    public ShaderProgram Depth { get; } = new("depth.glsl");
    public ShaderProgram Effects { get; } = Connect(new("effects.glsl"));

    public ShaderProgram this[Technique technique, Features features]
    {
        get
        {
            features &= FeaturesOf(technique);
            if (!programs.TryGetValue((technique, features), out ShaderProgram? program))
                programs[(technique, features)] = program = Compile(technique, features);
            return program;
        }
    }

    public void Dispose()
    {
        Depth.Dispose();
        Effects.Dispose();
        foreach (ShaderProgram program in programs.Values)
            program.Dispose();
    }

    /// <summary>The features that make a difference to a technique.</summary>
    public static Features FeaturesOf(Technique technique) =>
        technique switch
        {
            Technique.Ground or Technique.Decal => Features.All,
            Technique.Unlit or Technique.Additive => Features.Picture,
            _ => Features.All & ~Features.Wet,
        };

    private static ShaderProgram Compile(Technique technique, Features features)
    {
        // Flag by flag, since all of them together would print as "All".
        IEnumerable<Features> flags = Enum.GetValues<Features>().Where(flag => features.HasFlag(flag));
        string[] defines = $"{technique},{string.Join(',', flags)}".ToUpperInvariant().Split(',');
        return Connect(new(technique.IsLit ? "lit.glsl" : "unlit.glsl", defines));
    }

    private static ShaderProgram Connect(ShaderProgram program)
    {
        program.SetBlock("Scene", SceneSlot);
        program.Set("picture", TextureUnits.Picture);
        program.Set("sunShadow", TextureUnits.SunShadow);
        program.Set("spotShadow", TextureUnits.SpotShadow);
        program.Set("puddles", TextureUnits.Puddles);
        return program;
    }
}
