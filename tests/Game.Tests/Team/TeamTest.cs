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

    /// <summary>Puts a device's role down at an offset from another player's.</summary>
    protected void Bring(Device device, string to, float east = 2)
    {
        device.Do(_ => Me.Owner.Position = RoleOf(to).Owner.Position + new Vector3(east, 0, 0));
        Game.Advance(0.5);
    }
}
