using SmallHours.Game.Tests.Level;
using SmallHours.Playtest.Match;

namespace SmallHours.Game.Tests.Team;

/// <summary>A survival match between real processes, hosted by this one, with nothing in it but the players.</summary>
public abstract class TeamTest : LevelTest
{
    /// <summary>The role of whichever device asks.</summary>
    protected static RoleBase Me => Level.role;

    protected static NetGamePlayer Player(string label) =>
        LobbyManager.instan.netGamePlayerDic.Values.Single(player => player.playerP == label);

    protected static RoleBase RoleOf(string label) => Player(label).Role!;

    /// <summary>Only the host can do this.</summary>
    protected static void Fell(string label)
    {
        RoleOf(label).isInvincible = false;
        RoleOf(label).DoDamage(1_000_000, "", HitLook.Blast, AttackKind.Plain, DamageCause.Hazard);
    }

    protected Party StartMatch(int guests = 1, string firstWeapon = "MARK7")
    {
        var party = new Party(Game, guests);
        foreach (Device device in party.Everyone)
            device.Do(_ => Data.m_UserArgs.equWeapon[0] = firstWeapon);
        party.Gather("Net1004");
        foreach (Device device in party.Everyone)
            device.Do(_ => NetState.instan.openDebug = true);
        party.Start();
        return party;
    }

    protected void Tap(Device device, Key key, double thenWait = 0.5)
    {
        device.Do(_ => World.Input.Tap(key));
        Game.Advance(thenWait);
    }

    /// <summary>Has a device's role run to an offset from another player's.</summary>
    protected void Bring(Device device, string to, float east = 2)
    {
        RunTo(device, RoleOf(to).Owner.Position + new Vector3(east, 0, 0));
        Game.Advance(0.5);
    }

    /// <summary>Has a device's role run there along the ground, round the walls, as fast as the host lets a guest's copy
    /// follow.</summary>
    protected void RunTo(Device device, Vector3 place)
    {
        (float x, float y, float z) = (place.X, place.Y, place.Z);
        float[] way = device.Ask(_ => Corners(new Vector3(x, y, z)));
        for (int i = 0; i < way.Length; i += 3)
        {
            (float cornerX, float cornerZ) = (way[i], way[i + 2]);
            Vector3 corner = i + 3 < way.Length ? new(cornerX, y, cornerZ) : place;
            while (device.Ask(game => Towards(corner, game.FrameLength)))
                Game.Frame();
        }
    }

    // The corners of the way there, and there itself, as numbers to send.
    private static float[] Corners(Vector3 place) =>
        [
            .. World
                .Navigation.Route(Me.Owner.Position, place)
                .SkipLast(1)
                .SelectMany(corner => new[] { corner.X, corner.Y, corner.Z }),
            place.X,
            place.Y,
            place.Z,
        ];

    // One frame of a run there; false once there.
    private static bool Towards(Vector3 place, double seconds)
    {
        Vector3 offset = place - Me.Owner.Position;
        float stride = Me.roleArgs.Speed / 10 * 1.8f * (float)seconds;
        Me.Owner.Position = offset.Length() <= stride ? place : Me.Owner.Position + Vector3.Normalize(offset) * stride;
        return Me.Owner.Position != place;
    }
}
