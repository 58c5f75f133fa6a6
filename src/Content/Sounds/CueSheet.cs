using SmallHours.Content.Kit.Synth;

namespace SmallHours.Content.Sounds;

/// <summary>Collects the game's sounds. Names are given without the suffix that every sound's id ends in.</summary>
internal sealed class CueSheet
{
    public const string EffectFolder = "Audio/SFX/Prefab/";
    public const string InterfaceFolder = "Audio/UI/Prefab/";
    public const string PlaceFolder = "Audio/EAX/";
    public const string MusicFolder = "Audio/Music/";
    public const string Suffix = "_pfb";

    public List<SoundCue> Cues { get; } = [];

    /// <summary>Something that happens in the world. The louder it is, the further it carries.</summary>
    public void Effect(string name, double seconds, Loudness loudness, Func<Stereo> recipe) =>
        Cues.Add(
            Once(EffectFolder, name, seconds, loudness, recipe) with
            {
                Range = RangeOf(loudness),
                PitchVariation = 0.04f,
                Group = MixBoards.Outside,
            }
        );

    /// <summary>Three takes of an effect, numbered 01 to 03; the recipe is told which, from 0.</summary>
    public void Takes(string name, double seconds, Loudness loudness, Func<int, Stereo> recipe)
    {
        foreach (int take in Enumerable.Range(0, SoundIds.TakeCount))
            Effect(SoundIds.TakeName(name, take), seconds, loudness, () => recipe(take));
    }

    /// <summary>An effect that is meant for the player, and so has no place and keeps its pitch.</summary>
    public void Notice(string name, double seconds, Loudness loudness, Func<Stereo> recipe) =>
        Cues.Add(Once(EffectFolder, name, seconds, loudness, recipe));

    public void Interface(string name, double seconds, Loudness loudness, Func<Stereo> recipe) =>
        Cues.Add(Once(InterfaceFolder, name, seconds, loudness, recipe));

    /// <summary>Something that goes on in the world for as long as its object is active.</summary>
    public void Drone(string name, double seconds, Loudness loudness, Func<Stereo> recipe) =>
        Cues.Add(Loop(EffectFolder, name, seconds, loudness, recipe) with { Range = RangeOf(loudness) });

    public static SoundCue Once(string folder, string name, double seconds, Loudness loudness, Func<Stereo> recipe) =>
        new(folder, name + Suffix, Mastering.Once(name, seconds, loudness, recipe), loudness);

    public static SoundCue Loop(string folder, string name, double seconds, Loudness loudness, Func<Stereo> recipe) =>
        new(folder, name + Suffix, Mastering.Loop(name, seconds, loudness, recipe), loudness)
        {
            Loops = true,
            PlaysOnActivation = true,
            Group = MixBoards.Outside,
        };

    public static float RangeOf(Loudness loudness) =>
        loudness switch
        {
            Loudness.Huge => 110,
            Loudness.Loud => 80,
            Loudness.Normal => 55,
            _ => 40,
        };
}
