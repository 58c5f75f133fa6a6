namespace SmallHours.Engine.Animation;

/// <summary>Something that a layer can be doing: one clip, or several blended by a float.</summary>
public sealed record GraphState(string Name, Clip Clip)
{
    /// <summary>A state that shows the layers below as they are.</summary>
    public GraphState(string name)
        : this(name, Clip.Empty) { }

    /// <summary>Whether each machine enters the loop at a point of its own, so that a crowd does not march in step.</summary>
    public bool IsScattered { get; init; }

    internal string? BlendedBy { get; private init; }
    internal (float At, Clip Clip)[]? Blend { get; private init; }

    /// <summary>
    /// Mixes the two clips on either side of a float's value. All keep time with the first one listed, which alone
    /// makes its calls.
    /// </summary>
    public static GraphState Blending(string name, string by, params (float At, Clip Clip)[] clips) =>
        new(name, clips[0].Clip) { BlendedBy = by, Blend = [.. clips.OrderBy(each => each.At)] };
}
