using SmallHours.Content.Kit.Synth;

namespace SmallHours.Content.Sounds;

/// <summary>
/// The music of one map. Day and night are two arrangements of the same form, played side by side from the same
/// moment, so that the long cross-fades at dusk and dawn stay in tune and in time.
/// </summary>
/// <param name="Motto">The few notes of its opening sting.</param>
internal sealed record Theme(Form Form, Instrument Lead, string Motto)
{
    public required Func<Arrangement, Arrangement> Day { get; init; }
    public required Func<Arrangement, Arrangement> Night { get; init; }
    public required Func<Outdoors, Outdoors> DayAir { get; init; }
    public required Func<Outdoors, Outdoors> NightAir { get; init; }
}
