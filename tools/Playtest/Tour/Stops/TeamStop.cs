/*
 * Plays a match with three guests and photographs it from the host's side, first with one guest
 * down and the host poisoned, then with the host beside the fallen one.
 */
using SmallHours.Playtest.Match;

namespace SmallHours.Playtest.Tour.Stops;

/// <summary>A match of four as its host sees it: the team panel, labels and arrows, and a rescue.</summary>
public static class TeamStop
{
    private static readonly string[] Roles = ["C10003", "C10008", "C10014"];
    private static readonly Vector3[] Places = [new(7, 0, 1), new(-6, 0, 4), new(-8, 0, -30)];

    public static void Visit(Visit visit)
    {
        using var party = new Party(visit, guests: 3);
        // Roles have to be chosen before the party gathers.
        foreach (var (guest, role) in party.Guests.Zip(Roles))
            guest.Do(_ => DataCenter.Instance.m_UserArgs.currectRole = role);
        party.Gather("Net1004");
        party.Start();

        RoleBase host = UILevel.s_Singleton.role;
        foreach (var (guest, offset) in party.Guests.Zip(Places))
        {
            Vector3 place = host.Owner.Position + offset;
            guest.Do(_ => UILevel.s_Singleton.role.Owner.Position = place);
        }
        // The guest's own role object belongs to the guest's game, so its net id is asked for and
        // looked up here to get the host's copy.
        RoleBase fallen = NetGamePlayer.RoleOf(party.Guests[0].Ask(_ => UILevel.s_Singleton.role._netId))!;
        fallen.DoDamage(int.MaxValue / 2, "", HitLook.Blast, AttackKind.Plain, DamageCause.Hazard);
        host.DoDamage(40, "", HitLook.Poison, AttackKind.Poisoning, DamageCause.Hazard);
        visit.Advance(2);
        visit.Shot("fallen");

        // Close enough for the rescue, which then gets 6 to run.
        host.Owner.Position = fallen.Owner.Position - new Vector3(2.5f, 0, 0);
        visit.Advance(6);
        visit.Shot("rescue");
    }
}
