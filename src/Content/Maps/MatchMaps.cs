using SmallHours.Content.Kit.Scenery;
using SmallHours.Content.Maps.Holdouts;
using SmallHours.Content.Maps.Station;

namespace SmallHours.Content.Maps;

/// <summary>The two maps that are played together, fitted out for up to four players.</summary>
public static class MatchMaps
{
    public const int Seats = 4;

    private const float SeatRadius = 1.7f;

    public static readonly MapDescription Survival = StationMap.Describe(
        LobbyManager.SurvivalScene,
        10,
        DrawNearDrops,
        Seat
    );

    public static readonly MapDescription Defence = CarParkMap.Describe(
        LobbyManager.DefenceScene,
        11,
        DrawTeamHoldout,
        Seat
    );

    // A team's crates land a short walk from the host, so each way out of the compound has a clearing.
    private static void DrawNearDrops(MapPlan map)
    {
        map.LeastObstacles = StationMap.Description.Spots.Obstacles.Count;
        foreach (var (x, z) in new[] { (124, 7), (-122, 11), (3, -130), (4, 104), (168, -60), (-156, 70) })
            map.DropArea(x, z);
    }

    private static void DrawTeamHoldout(MapPlan map)
    {
        // A team's waves are larger than the usual gates can hold.
        map.Gates((8, -38), (-37, 10), (37, 10), (-26, -38), (26, -38), (-8, -38));
        map.SupplyBox(-30, 14);
        map.Put(Clutter.Crates, -7, 4, 15);
        map.Put(Clutter.Crates, 7.5f, 4.5f, 70);
    }

    private static void Seat(SceneObject root, MapSpots spots)
    {
        for (int seat = 0; seat < Seats; seat++)
        {
            Vector3 offset = Rotations.Yaw(360f * (seat + 0.5f) / Seats).Turn(new(0, 0, SeatRadius));
            root.AddChild("StartPosition", spots.Start with { Position = spots.Start.Position + offset })
                .Add(new StartPosition());
        }
        root.AddChild("NetFightingManager").Add(new NetFightingManager());
        root.AddChild("NetEnemyManager").Add(new NetEnemyManager());
    }
}
