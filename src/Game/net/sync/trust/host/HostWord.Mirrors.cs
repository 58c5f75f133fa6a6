// A teammate's shots and grenades, which the host passes on. They touch no record here, but each one is bullets and
// blasts to be worked out; a host could send thousands a frame and stall this guest's game.
public sealed partial class HostWord
{
    // The host lets through a burst that a line held back on the way to it, and the line from it may hold back as much
    // again: each store holds that, and fills at the very pace of the weapon or the hand, so that the room is once.
    private const int HiccupsOnTheWay = 2;

    private readonly Dictionary<RoleBase, Allowance> shots = [];
    private readonly Dictionary<RoleBase, Allowance> throws = [];

    /// <summary>Whether a teammate can have fired once more by now, at its weapon's pace as the host allows it.</summary>
    public bool MayShoot(RoleBase teammate)
    {
        float interval = GuestTrust.ShotInterval(teammate.currectWeapon);
        double most = HiccupsOnTheWay * GuestTrust.MostBunchedShots(interval);
        return Allow(shots, teammate, interval, most, "shots faster than the weapon fires");
    }

    /// <summary>Whether a teammate can have thrown once more by now, after the wait that follows a throw.</summary>
    public bool MayThrow(RoleBase teammate) =>
        Allow(
            throws,
            teammate,
            GrenadeUI.SecondsAfterThrow,
            HiccupsOnTheWay * Lag.HeldBackSeconds / GrenadeUI.SecondsAfterThrow + 1,
            "grenades faster than a hand throws them"
        );

    private bool Allow(
        Dictionary<RoleBase, Allowance> allowances,
        RoleBase teammate,
        double interval,
        double most,
        string what
    )
    {
        if (!allowances.TryGetValue(teammate, out Allowance? allowance))
            allowances[teammate] = allowance = new Allowance(Now);
        if (allowance.TryTake(Read, 1 / interval, most))
            return true;
        Refuse(what);
        return false;
    }
}
