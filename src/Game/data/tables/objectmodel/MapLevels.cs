/*
 * Describes maps as nested records, from map to level to the points where players and monsters
 * appear; DataCenter.GetMapLevel walks them by MapId and Index.
 */
namespace GameEngine.Data;

public sealed record MapScene(int Id, int Index, string Background, List<string> Music);

public sealed record MapObjectCreateInfo(
    int MapId,
    int SceneId,
    int ObjectType,
    int ObjectId,
    int ObjectLevel,
    Vector3 Pos
);

public sealed class MapLevelsCfg
{
    public List<MapLevels> Maps { get; } = [];
}

public sealed record MapLevels(int MapId)
{
    public List<MapLevel> Levels { get; } = [];
}

/// <summary>
/// Equality compares the two lists by reference, so separately built levels with equal contents are
/// not equal.
/// </summary>
public sealed record MapLevel(int Index)
{
    public List<PlayerPoint> PlayerPoints { get; } = [];
    public List<MonsterPoint> MonsterPoints { get; } = [];
}

public sealed record PlayerPoint(int Index, Vector3 Pos, Vector3 Rot = default);

public sealed record MonsterPoint(int Index, int MonsterId, Vector3 Pos, Vector3 Rot = default);
