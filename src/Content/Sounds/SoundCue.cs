using SmallHours.Content.Kit.Synth;

namespace SmallHours.Content.Sounds;

/// <summary>A recording and how it is played: the description of one sound template.</summary>
public sealed record SoundCue(string Folder, string Id, Recording Recording, Loudness Loudness)
{
    public string Path => Folder + Id;
    public float Range { get; init; }
    public float PitchVariation { get; init; }
    public bool Loops { get; init; }
    public bool PlaysOnActivation { get; init; }
    public SoundGroup? Group { get; init; }

    public SoundEmitter NewEmitter() =>
        new()
        {
            Recording = Recording,
            Range = Range,
            PitchVariation = PitchVariation,
            Loop = Loops,
            PlaysOnActivation = PlaysOnActivation,
            Group = Group,
        };
}
