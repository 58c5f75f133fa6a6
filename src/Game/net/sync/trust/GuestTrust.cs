/// <summary>
/// What the host believes of one guest: each command that claims something is held against the host's own copy of
/// that guest's role and against the tables, one rule to a kind of command. What fails is dropped and told once, and a
/// guest that goes on sending what it cannot have is turned out of the room.
/// </summary>
public sealed partial class GuestTrust(NetGamePlayer player)
{
    /// <summary>How the warning of a refusal begins: it is given once for each kind of command and guest.</summary>
    public const string RefusalNote = "The host refuses";

    // A tenth of a second in which a kind of command fails is one offence, however many came: what lagged behind a lost
    // datagram arrives at once, and is read over the next few frames. Each fades within seconds, so the few that loss
    // or lag can bring about never add up; a modified game that goes on sending what it cannot have gets there in a
    // second or two, and in a fraction of that when it tries several kinds.
    private const float MostOffences = 20;
    private const float ForgivenPerSecond = 0.5f;
    private const double OffenceSeconds = 0.1;

    private static readonly int KindsOfBreach = Enum.GetValues<Breach>().Length;

    private readonly HashSet<Breach> told = [];
    private readonly double[] offendedAt = [.. Enumerable.Repeat(double.NegativeInfinity, KindsOfBreach)];
    private float offences;
    private double lastOffence;

    /// <summary>The guest has been sent away, and nothing more of theirs is read.</summary>
    public bool IsTurnedOut { get; private set; }

    /// <summary>The host's copy of the guest's role, once it stands on the host.</summary>
    private RoleBase? Copy => player.Role;

    /// <summary>The real seconds that have passed on the host, its stalls with them.</summary>
    private static double Now => World.Clock.UncappedRealTime;

    /// <summary>What the host reads of the guest this frame: what came in since it last read all that the guest sent,
    /// as what a stall piles up is read over a few frames.</summary>
    private Reading Read => Reading.ThisFrame.ReadUpAt(player.OwnerReadUpAt);

    /// <returns>False, so that a rule can end with it.</returns>
    private bool Refuse(Breach breach, string why, float weight = 1)
    {
        Offend(breach, why, weight);
        return false;
    }

    /// <summary>Counts an offence whose command still goes on, made good.</summary>
    /// <param name="weight">More than 1 for what no honest game could ever send, however late its messages.</param>
    private void Offend(Breach breach, string why, float weight = 1)
    {
        if (told.Add(breach))
            World.Log.Warning($"{RefusalNote} {breach} of player {player.Id.Value} ({player.playerP}): {why}.");
        if (Now - offendedAt[(int)breach] < OffenceSeconds)
            return;
        offendedAt[(int)breach] = Now;
        offences = Math.Max(offences - (float)(Now - lastOffence) * ForgivenPerSecond, 0) + weight;
        lastOffence = Now;
        if (offences < MostOffences || IsTurnedOut)
            return;
        IsTurnedOut = true;
        World.Log.Warning($"The host turns player {player.Id.Value} out, for sending what it cannot have.");
        player.DisconnectOwner();
    }
}
