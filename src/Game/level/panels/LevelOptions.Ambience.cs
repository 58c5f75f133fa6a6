// What the options switch on and off: a loop each for day and night, and the sounds of the place.
public sealed partial class LevelOptions
{
    private const float TwilightSeconds = 20;

    private SoundEmitter dayMusic = null!;
    private SoundEmitter nightMusic = null!;
    private EnvironmentSound evnEffectSound = null!;
    private MixBoard shopAudio = null!;
    /// <summary>
    /// Day first, then night, the order in which BlendTo gives its weights.
    /// </summary>
    private MixSnapshot[] snaphots = [];

    public void InitMusic()
    {
        // Sets the balance at once, with no fade. Level 1000 is left out and keeps the mix as it
        // is.
        if (Player.levelXmlName != "1000")
            BlendTo(DataCenter.Instance.m_GameArgs.dayOrNight, 0);
    }

    public void NightToDayMusic() => BlendTo(DayType.Sun, TwilightSeconds);

    public void DayToNightMusic() => BlendTo(DayType.Moon, TwilightSeconds);

    /// <summary>
    /// Both loops get the same volume, as the balance between day and night belongs to BlendTo.
    /// </summary>
    public void OpenMuis(float valve, float time)
    {
        dayMusic.TweenVolume(valve, time);
        nightMusic.TweenVolume(valve, time);
    }

    /// <summary>
    /// The loop starts at volume 0 and stays unheard until OpenMuis raises it.
    /// </summary>
    private static SoundEmitter CreateSilentLoop(string name)
    {
        SoundEmitter loop = World.Instantiate($"{Consts.P_EaxAudio2}EAX_Amb_{name}_pfb").Require<SoundEmitter>();
        loop.Volume = 0;
        return loop;
    }

    /// <summary>
    /// Has to run before BlendTo and the sound and music handlers, which use the fields filled
    /// here.
    /// </summary>
    private void CreateAmbience(string levelName, AutoMatManager machines)
    {
        shopAudio = World.Resources.Load<MixBoard>("Audio/Amb");
        snaphots = [shopAudio.Snapshot("Day"), shopAudio.Snapshot("Night")];
        (dayMusic, nightMusic) = (CreateSilentLoop(levelName + "Day"), CreateSilentLoop(levelName + "Night"));

        evnEffectSound = World.Instantiate($@"Environment\{levelName}EvnSound").Require<EnvironmentSound>();
        evnEffectSound.Init();
        World.Instantiate(@"Environment\Eax").Require<EaxManager>().Init(Player.levelXmlName, machines);
    }

    /// <summary>
    /// Sun gives the weights 1 and 0. Any other time counts as night and gives 0 and 1.
    /// </summary>
    private void BlendTo(DayType time, float seconds) =>
        World.Audio.Blend(shopAudio, snaphots, time == DayType.Sun ? [1, 0] : [0, 1], seconds);
}
