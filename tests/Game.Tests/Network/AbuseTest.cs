using SmallHours.Playtest.Match;

namespace SmallHours.Game.Tests.Network;

/// <summary>A survival match hosted here, with two guests: the first breaks the rules, and the second plays fair.</summary>
public abstract class AbuseTest : GameTest
{
    protected static LobbyManager Lobby => LobbyManager.instan;

    /// <param name="invincible">Whether nobody can fall, so that nothing but the abuse changes what a role holds.</param>
    protected Party MatchOfThree(bool invincible)
    {
        var party = new Party(Game, guests: 2);
        foreach (Device device in party.Everyone)
            device.Do(_ => Data.m_UserArgs.equWeapon[0] = "MARK7");
        party.Gather(LobbyManager.SurvivalScene);
        party.Start();
        if (invincible)
        {
            foreach (NetGamePlayer player in Lobby.netGamePlayerDic.Values)
                player.Role!.StartInvincible();
        }
        return party;
    }
}
