/// <summary>
/// What a match's host tells this guest that reaches into the guest's own records: a theft of its gold, the hours it
/// has survived, the waves it has held and what they pay. Anyone can open a room, so a guest takes these only as far
/// as an honest host could have sent them, with room for delay and loss. One lives for one level.
/// </summary>
public sealed partial class HostWord
{
    /// <summary>How the warning of a refusal begins: it is given once for each kind of word and level.</summary>
    public const string RefusalNote = "Refused from the host";

    private static HostWord? current;

    private readonly UILevel level;
    private readonly HashSet<string> refused = [];

    private HostWord(UILevel level) => this.level = level;

    /// <summary>The real seconds that have passed on this device, its stalls with them.</summary>
    private static double Now => World.Clock.UncappedRealTime;

    /// <summary>What this device reads of its host this frame.</summary>
    private static Reading Read => Reading.ThisFrame;

    /// <summary>The one for the level that is being played, made at its first use.</summary>
    public static HostWord Of(UILevel level) => current?.level == level ? current : current = new HostWord(level);

    /// <summary>Lets go of the one for a level that has ended, and with it the level and the roles that it tallies.</summary>
    public static void LetGo(UILevel level)
    {
        if (current?.level == level)
            current = null;
    }

    /// <summary>
    /// Whether this guest has left its level: its results are open, or the level is gone. Its countdowns stop there,
    /// while an honest host plays on; so nothing that the host says after that reaches this guest's records, and none of
    /// it is judged.
    /// </summary>
    private bool HasLeft => level.IsGone || level.HasEnded;

    // A host that sends one thing it cannot mean sends thousands: one line for each kind is enough to tell.
    private void Refuse(string what)
    {
        if (!HasLeft && refused.Add(what))
            World.Log.Warning($"{RefusalNote}, and not the last time: {what}.");
    }
}
