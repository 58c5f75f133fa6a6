using SmallHours.Content.Kit.Scenery;
using SmallHours.Content.Maps;
using SmallHours.Playtest.Match;

namespace SmallHours.Game.Tests.Team;

/// <summary>
/// A Climber walks through props on its own device, and its copy on the host follows it there; any other role is held
/// to the way round them.
/// </summary>
public sealed class PropCrossingTests : TeamTest
{
    private const int Crossings = 12;

    [Theory]
    [InlineData(LobbyManager.SurvivalScene)]
    [InlineData(LobbyManager.DefenceScene)]
    public void A_climber_crosses_a_prop_unrefused_and_any_other_role_is_held_to_the_way_round(string level)
    {
        using var party = new Party(Game, guests: 2);
        (Guest climber, Guest other) = (party.Guests[0], party.Guests[1]);
        climber.Do(_ => Data.m_UserArgs.currectRole = RoleIds.Climber);
        party.Gather(level);
        party.Start();
        foreach (NetGamePlayer player in LobbyManager.instan.netGamePlayerDic.Values)
            player.Role!.StartInvincible();
        List<string> refusals = [];
        World.Log.Written += entry =>
        {
            if (entry.Message.StartsWith(GuestTrust.RefusalNote))
                refusals.Add(entry.Message);
        };
        NetworkId climberId = climber.Ask(_ => Lobby().mainGamePlayer!.Id);
        NetworkId otherId = other.Ask(_ => Lobby().mainGamePlayer!.Id);
        (Vector3 near, Vector3 far) = CrossingOfALargeProp(level);
        RunTo(climber, near);
        RunTo(other, near + new Vector3(0, 0, 0.01f));
        Game.Advance(1);

        // Across and back at walking, then at nearly a run; the other role reports the same, as a cheat would.
        int crossed = 0;
        foreach (float share in (float[])[1, 1.8f])
        {
            for (int crossing = 0; crossing < Crossings; crossing++)
            {
                Vector3 to = crossing % 2 == 0 ? far : near;
                (float x, float z) = (to.X, to.Z);
                while (
                    climber.Ask(game => Toward(new(x, 0, z), game.FrameLength, share))
                    | other.Ask(game => Toward(new(x, 0, z), game.FrameLength, share))
                )
                    Game.Frame();
                Game.Advance(0.2);
                // A guest turned out has no copy any more.
                crossed += NetGamePlayer.RoleOf(climberId) is { } copy && Across(copy.Owner.Position, to) < 1 ? 1 : 0;
            }
        }

        Assert.DoesNotContain(refusals, refusal => refusal.Contains($"of player {climberId.Value} "));
        // The way round each time is longer than the way across, and the other role's run cannot keep up with it.
        Assert.Contains(refusals, refusal => refusal.Contains($"{Breach.Position} of player {otherId.Value} "));
        Assert.Equal(2 * Crossings, crossed);
    }

    private static LobbyManager Lobby() => LobbyManager.instan;

    private static float Across(Vector3 from, Vector3 to) => Vector2.Distance(from.OnMap(), to.OnMap());

    // Points on either side of the largest prop that stands in the open, on its narrow way across: the line between is
    // blocked for a walker that props stop, and clear for one that passes them.
    private static (Vector3 Near, Vector3 Far) CrossingOfALargeProp(string level)
    {
        MapDescription map = level == LobbyManager.SurvivalScene ? MatchMaps.Survival : MatchMaps.Defence;
        Vector3 start = map.Spots.Start.Position;
        LayerSet props = LayerSet.Of(Layers.SceneBlock);
        var crossings =
            from placed in map.Plan.Placements
            where placed.IsSolid && !placed.Fixture.IsBuilding && placed.Fixture.Footings.Count > 0
            let size = placed.Fixture.Extent * placed.Scale * Fixture.UnitsPerMetre
            let across = Rotations.Yaw(placed.Spot.Yaw).Turn(size.X < size.Y ? Vector3.UnitX : Vector3.UnitZ)
            let half = MathF.Min(size.X, size.Y) / 2 + 2.5f
            let near = placed.Spot.Position + across * half
            let far = placed.Spot.Position - across * half
            where Vector3.Distance(start, placed.Spot.Position) < 80
            where World.Navigation.HasRoomAt(near) && World.Navigation.HasRoomAt(far)
            where World.Navigation.CanWalk(start, near, 0.5f) && World.Navigation.CanWalk(start, far, 0.5f)
            where WalkLength(near, far, default) > Across(near, far) + 2
            where WalkLength(near, far, props) == Across(near, far)
            orderby size.X * size.Y descending
            select (near, far);
        return crossings.First();

        static float WalkLength(Vector3 from, Vector3 to, LayerSet passes)
        {
            int cells = int.MaxValue;
            return World.Navigation.WalkLength(from, to, ref cells, passes);
        }
    }

    // One frame of a walk there, at a share of walking, through whatever stands between; false once there.
    private static bool Toward(Vector3 place, double seconds, float share)
    {
        // A role turned out of the match goes on no more.
        if (UILevel.s_Singleton is not { IsGone: false })
            return false;
        Vector3 offset = (place - Me.Owner.Position).Flat();
        float stride = Me.roleArgs.Speed / 10 * share * (float)seconds;
        Me.Owner.Position = offset.Length() <= stride ? place : Me.Owner.Position + Vector3.Normalize(offset) * stride;
        return offset.Length() > stride;
    }
}
