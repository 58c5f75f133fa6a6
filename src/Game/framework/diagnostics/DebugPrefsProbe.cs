using System.Globalization;

namespace DefaultNamespace;

public enum KeyType
{
    intType,
    stringType,
    floatType,
}

/// <summary>Add it to a scene to watch one record: it logs the value every frame, as an error so that it stands out.</summary>
public sealed class DebugPrefsProbe : Component
{
    public required KeyType type;
    public required string key;

    protected override void OnCreated() => Owner.SurvivesSceneChanges = true;

    protected override void OnFrame() =>
        World.Log.Error(
            type switch
            {
                KeyType.intType => World.Preferences.GetInt(key).ToString(CultureInfo.InvariantCulture),
                KeyType.floatType => World.Preferences.GetReal(key).ToString(CultureInfo.InvariantCulture),
                _ => World.Preferences.GetText(key),
            }
        );
}
