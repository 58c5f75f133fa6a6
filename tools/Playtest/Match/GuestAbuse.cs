namespace SmallHours.Playtest.Match;

/// <summary>
/// A guest of a party that floods its host with claims to what it does not have, from a frame on, until the host turns
/// it out; and what each honest device's frames cost before and meanwhile.
/// </summary>
public sealed class GuestAbuse
{
    /// <summary>How long the abuse is measured from its first frame, whether or not the abuser is still there.</summary>
    public const int MeasuredFrames = 120;

    private readonly Party party;
    private readonly Guest abuser;
    private readonly int perClaim;
    private readonly Device[] honest;
    private int frames;

    /// <param name="perClaim">How many of each claim it sends a frame.</param>
    public GuestAbuse(Party party, Guest abuser, int perClaim)
    {
        (this.party, this.abuser, this.perClaim) = (party, abuser, perClaim);
        honest = [.. party.Everyone.Where(device => device != abuser)];
        Calm = [.. honest.Select(_ => new List<double>())];
        Abused = [.. honest.Select(_ => new List<double>())];
    }

    /// <summary>For each honest device, the host first, the seconds of its frames before the abuse began.</summary>
    public List<double>[] Calm { get; }

    /// <summary>For each honest device, the seconds of its frames while the abuse was measured.</summary>
    public List<double>[] Abused { get; }

    public bool IsTurnedOut { get; private set; }

    /// <summary>Frames in which the abuser had its flood read.</summary>
    public int FloodedFrames { get; private set; }

    public bool IsOver => frames >= MeasuredFrames;

    public bool HasBegun => frames > 0;

    /// <summary>Whether each honest device's median frame under the abuse stayed within what it can afford.</summary>
    public bool IsWithinBound =>
        Calm.Zip(Abused).All(pair => Median(pair.Second) <= Affordable.Milliseconds(Median(pair.First)));

    /// <summary>Whether the abuser's own screen says why it was sent away.</summary>
    public bool ShowsWhy =>
        abuser.Ask(_ =>
            !NetState.instan.isNet
            && LobbyUI.instan.textTip is { Owner.IsActiveInScene: true } tip
            && tip.Text == Language.Instance.GetText("NetUI_TurnedOut")
        );

    public static double Median(List<double> seconds) =>
        seconds.Count == 0 ? 0 : seconds.Order().ElementAt(seconds.Count / 2);

    /// <summary>To be called between frames. A frame is calm until <paramref name="abusing"/> first holds.</summary>
    public void AfterFrame(bool abusing)
    {
        abusing |= frames > 0;
        if (abusing && IsOver)
            return;
        double[] taken = [.. honest.Select(SecondsOf)];
        foreach ((List<double> list, double seconds) in (abusing ? Abused : Calm).Zip(taken))
            list.Add(seconds);
        if (!abusing)
            return;

        frames++;
        if (IsTurnedOut)
            return;
        int seed = frames;
        int perClaimNow = perClaim;
        if (abuser.Ask(_ => World.Network.IsConnected ? new Saboteur(seed).Flood(perClaimNow) : 0) > 0)
            FloodedFrames++;
        else
        {
            IsTurnedOut = true;
            party.SetAside(abuser);
        }
    }

    private double SecondsOf(Device device) => device is Guest guest ? guest.FrameSeconds : party.OwnFrameSeconds;
}
