using System.Diagnostics.CodeAnalysis;

namespace SmallHours.Engine.Scenes;

/// <summary>Lets the holder of a reference ask in one test whether there is anything behind it.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? held) => held is { IsGone: false };

    public static bool Exists([NotNullWhen(true)] this Component? held) => held is { IsGone: false };
}
