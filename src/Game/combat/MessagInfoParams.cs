namespace GameEngine.Base;

/// <summary>A text for the HUD to float.</summary>
/// <param name="transform">What it shows above; null for the HUD's fixed place.</param>
/// <param name="temp">Appended to the localised text.</param>
/// <param name="type">The display style, 0 to 3.</param>
public sealed record MessagInfoParams(
    SceneObject? transform,
    string txtId,
    string temp,
    float showTime,
    Color showColor,
    int type
);
