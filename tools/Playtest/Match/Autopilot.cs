using SmallHours.Playtest.Bot;

namespace SmallHours.Playtest.Match;

/// <summary>Lets the bot play a device's part in a match, for as long as the level lasts.</summary>
public sealed class Autopilot : Component
{
    private readonly PlayerBot bot;

    private Autopilot(PlayerBot bot) => this.bot = bot;

    public static void Engage(int seed) => UILevel.s_Singleton.Owner.Add(new Autopilot(new(UILevel.s_Singleton, seed)));

    /// <summary>Has the bot leave through the options. When the host's does, the match ends for all.</summary>
    public static void Leave() => UILevel.s_Singleton.Owner.Require<Autopilot>().bot.IsLeaving = true;

    protected override void OnLateFrame() => bot.Act();
}
