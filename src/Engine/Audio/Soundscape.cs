namespace SmallHours.Engine.Audio;

/// <summary>
/// All that there is to hear. Until a host calls <see cref="Connect"/> it synthesises and mixes nothing, and emitters
/// only keep time.
/// </summary>
public sealed class Soundscape
{
    private const float Inaudible = 0.002f;

    /// <summary>A sound that is ready no later than this starts from its beginning; a later one joins where it would be.</summary>
    private const double LatestWholeStart = 0.25;

    /// <summary>A recording of more seconds than this is music or ambience: bulky to keep, and far more so to make.</summary>
    private const float LongRecording = 10;

    private readonly List<SoundEmitter> emitters = [];
    private readonly List<BoardBlend> blends = [];
    private readonly Dictionary<Recording, Task> syntheses = [];
    private readonly HashSet<Recording> longInScene = [];

    // Not the world's dice: what is heard must not change how a seed plays out.
    private readonly Dice pitches = new(nameof(Soundscape));
    private Mixer? mixer;
    private Task latestLongSynthesis = Task.CompletedTask;

    internal Soundscape() => World.Scenes.Unloaded += _ => LeaveScene();

    /// <summary>Whether a host is listening, and recordings are worth making.</summary>
    internal bool IsHeard => mixer is not null;

    internal List<Ear> Ears { get; } = [];

    /// <summary>Starts mixing. Call it before the first scene is loaded.</summary>
    public Mixer Connect() => mixer ??= new Mixer();

    /// <summary>Has a recording synthesised in the background, if it will be heard, so that its first play is on time.</summary>
    public void Prepare(Recording recording)
    {
        if (mixer is null)
            return;

        bool isLong = recording.Seconds > LongRecording;
        if (isLong)
            longInScene.Add(recording);
        if (recording.IsPrepared || syntheses.ContainsKey(recording))
            return;

        syntheses[recording] = isLong
            ? latestLongSynthesis = latestLongSynthesis.ContinueWith(_ => recording.Prepare())
            : Task.Run(recording.Prepare);
    }

    /// <summary>Moves a board to a weighted blend of its snapshots over some real seconds.</summary>
    public void Blend(MixBoard board, ReadOnlySpan<MixSnapshot> snapshots, ReadOnlySpan<float> weights, float seconds)
    {
        BoardBlend? blend = blends.Find(candidate => candidate.Board == board);
        if (blend is null)
            blends.Add(blend = new BoardBlend(board));
        blend.HeadFor(snapshots, weights, seconds);
    }

    /// <summary>What the boards are doing to a group just now.</summary>
    public GroupSetting SettingOf(SoundGroup group)
    {
        var all = new GroupSetting(group, 1);
        foreach (BoardBlend blend in blends)
        {
            GroupSetting one = blend.SettingOf(group);
            all = new(group, all.Gain * one.Gain, Math.Max(all.Muffle, one.Muffle));
        }
        return all;
    }

    internal void Follow(SoundEmitter emitter)
    {
        if (mixer is null)
            return;

        emitter.StartsAtInMix = mixer.Seconds - emitter.Elapsed;
        if (!emitter.IsListed)
            emitters.Add(emitter);
        emitter.IsListed = true;
    }

    /// <summary>Hands this frame's sounds to the mixer. Hot.</summary>
    internal void Update()
    {
        if (mixer is null)
            return;

        SceneObject? camera = World.View.MainCamera?.Owner;
        Vector3 ear = (Ears.Count > 0 ? Ears[^1].Owner : camera)?.Position ?? default;
        Vector3 right = camera?.Right ?? Vector3.UnitX;

        for (int i = emitters.Count - 1; i >= 0; i--)
        {
            SoundEmitter emitter = emitters[i];
            if (!emitter.IsPlaying)
                Forget(i);
            else if (emitter.Elapsed >= 0)
                Sound(mixer, emitter, Place(emitter, ear, right));
        }
    }

    private void LeaveScene()
    {
        blends.Clear();
        foreach (Recording recording in longInScene)
        {
            syntheses.Remove(recording);
            recording.Release();
        }
        longInScene.Clear();
    }

    private void Forget(int index)
    {
        SoundEmitter emitter = emitters[index];
        if (emitter.Voice is { Loops: true } endless)
            endless.Release();
        emitter.Voice?.Detach();
        emitter.IsListed = false;
        emitters[index] = emitters[^1];
        emitters.RemoveAt(emitters.Count - 1);
    }

    private Placement Place(SoundEmitter emitter, Vector3 ear, Vector3 right)
    {
        Placement placement =
            emitter.Range > 0 ? Placement.Of(emitter.Owner.Position - ear, right, emitter.Range) : Placement.Flat;
        if (emitter.Group is not null)
        {
            GroupSetting setting = SettingOf(emitter.Group);
            placement = placement.Through(setting.Gain, setting.Muffle);
        }
        return placement.Through(Math.Clamp(emitter.Volume, 0, 1), 0);
    }

    private void Sound(Mixer output, SoundEmitter emitter, Placement placement)
    {
        // A flat loop keeps its voice while silent, so that tracks started together stay in time.
        bool needsVoice = placement.Strength >= Inaudible || (emitter.Loop && emitter.Range == 0);
        if (emitter.Voice is { } voice)
        {
            if (needsVoice || !emitter.Loop)
                voice.Steer(placement);
            else
                voice.Release();
            return;
        }

        if (!needsVoice || (emitter.HasSounded && !emitter.Loop) || !IsReady(emitter))
            return;

        double from =
            emitter.Loop ? Math.Max(output.Seconds - emitter.StartsAtInMix, 0)
            : emitter.Elapsed > LatestWholeStart ? emitter.Elapsed
            : 0;
        output.Claim(placement.Strength)?.Start(emitter, placement, from, 1 + pitches.Spread(emitter.PitchVariation));
        emitter.HasSounded = true;
    }

    private bool IsReady(SoundEmitter emitter)
    {
        Recording recording = emitter.Playing;
        if (recording.IsPrepared)
            return true;

        Prepare(recording);
        if (syntheses.GetValueOrDefault(recording)?.Exception is { } failure)
        {
            World.Log.Error($"The sound \"{recording}\" could not be made: {failure.InnerException}");
            emitter.Stop();
        }
        return false;
    }
}
