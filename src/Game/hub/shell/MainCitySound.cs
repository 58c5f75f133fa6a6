/// <summary>Plays the hub's sounds, four at a time, once the player has left the start panel.</summary>
public sealed class MainCitySound : Component
{
    /// <summary>By <see cref="HubSound"/> number.</summary>
    public required Recording[] sounds;
    public required SoundEmitter audio1;
    public required SoundEmitter audio2;
    public required SoundEmitter audio3;
    public required SoundEmitter audio4;

    private bool isStart;

    public void Init() => isStart = false;

    public void StartSound() => isStart = true;

    public void PlaySound(int index)
    {
        if (isStart && DataCenter.Instance.m_UserArgs.OptionSound != 0)
            Array.Find([audio1, audio2, audio3, audio4], emitter => !emitter.IsPlaying)?.Play(sounds[index]);
    }
}

/// <summary>Marks the object that makes the hub's sounds.</summary>
public sealed class Sound : MBSingleton<Sound>;
