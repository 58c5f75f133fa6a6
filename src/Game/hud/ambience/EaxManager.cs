/// <summary>Keeps the sounds that play switches on and off in a level: machines, crates, weather, the health alarm.</summary>
public sealed partial class EaxManager : HudPiece
{
    private const float MachineMusicDelay = 6;
    private const float MachineFadeSeconds = 1;
    private const float GodStrikeDelay = 0.05f;

    private List<SoundEmitter> autoShopAudios = [];
    /// <summary>
    /// The emitters from here on are null until Init has made them, so the events that use them
    /// must not arrive earlier.
    /// </summary>
    private SoundEmitter supllyUnlock = null!;
    private SoundEmitter supplyOpen = null!;
    private SoundEmitter hpLow = null!;
    private SoundEmitter rianSound = null!;
    private SoundEmitter[] lei = [];
    private SoundEmitter leiDian = null!;

    /// <summary>Every sound hangs under it, and it follows the sound option.</summary>
    public required SceneObject offOn { get; init; }

    /// <summary>
    /// Makes the sounds that every level has. The handlers only move, switch, fade or play these
    /// emitters; none makes a new one.
    /// </summary>
    public void Init(string levelName, AutoMatManager autoManeger)
    {
        // One emitter for each machine, set down where the machine stands and silent until the
        // delayed switch at the end of Init.
        autoShopAudios = autoManeger
            .GetAutoMats()
            .ConvertAll(machine => CreateSilent(@"Audio\Music\Mus_VendingMachine_pfb", machine.Owner.Position));
        supllyUnlock = CreateSilent(Consts.P_EaxAudio + "SFX_Battle_Supply_Unlocking_lp_pfb");
        supplyOpen = Create(Consts.P_EaxAudio + "SFX_Battle_Supply_Unpack_pfb");
        hpLow = CreateSilent(Consts.P_EaxAudio + "SFX_Battle_Crises_pfb");
        rianSound = CreateSilent(Consts.P_EaxAudio2 + "EAX_Weather_Rain_pfb");
        // The rain starts from no volume, so that the first StartRain swells from silence instead
        // of cutting in.
        rianSound.Volume = 0;
        lei =
        [
            Create(Consts.P_EaxAudio2 + "EAX_Weather_Thunder01_pfb"),
            Create(Consts.P_EaxAudio2 + "EAX_Weather_Thunder02_pfb"),
            Create(Consts.P_EaxAudio2 + "EAX_Weather_Thunder03_pfb"),
        ];
        leiDian = Create(Consts.P_EaxAudio + "SFX_Tower_Attack_01_pfb");
        // This wait is a sequence of the component, so a fade in or out during the first six
        // seconds cancels it through StopSequences, and the later order wins.
        RunAfter(MachineMusicDelay, () => SwitchMachineMusic(true));
    }

    protected override void addEventListener()
    {
        Listen(Define.EvtId_Eax_OpenEaxSound, () => offOn.Active = true);
        Listen(Define.EvtId_Eax_CloseEaxSound, () => offOn.Active = false);
        Listen(Define.EvtId_Eax_OpenAutoMatSound, FadeMachinesIn);
        Listen(Define.EvtId_Eax_CloseAutoMatSound, FadeMachinesOut);
        Listen<SceneObject>(Define.EvtId_Eax_UnlockSpully_0Tr, crate => SwitchOnAt(supllyUnlock, crate));
        Listen(Define.EvtId_Eax_CloseUnlockSupply, () => supllyUnlock.Owner.Active = false);
        // The unpacking sound is played once at the crate, whereas the unlocking sound above is a
        // loop that needs its own closing event.
        Listen<SceneObject>(Define.EvtId_Eax_OpenSupplySound_0Tr, crate => PlayAt(supplyOpen, crate.Position));
        Listen(Define.EvtId_Eax_OpenHpLowSound, () => hpLow.Owner.Active = true);
        Listen(Define.EvtId_Eax_CloseHpLowSound, () => hpLow.Owner.Active = false);
        Listen<float>(Define.EvtId_Eax_StartRain_0f, StartRain);
        Listen<float>(Define.EvtId_Eax_EndRain_0f, EndRain);
        Listen(Define.EvtId_Eax_SanDian, Thunder);
        Listen<Vector3>(Define.EvtId_Eax_GodKill_0V3, place => PlayAt(leiDian, place, GodStrikeDelay));
        ListenToDefence();
    }

    /// <summary>
    /// The position is assigned before the switch, so the loop does not start up at the place where
    /// it was last used.
    /// </summary>
    private static void SwitchOnAt(SoundEmitter loop, SceneObject place) =>
        (loop.Owner.Position, loop.Owner.Active) = (place.Position, true);

    /// <summary>
    /// One emitter serves every place, so a call moves it even while its last sound is still
    /// playing.
    /// </summary>
    private static void PlayAt(SoundEmitter sound, Vector3 place, float delay = 0)
    {
        sound.Owner.Position = place;
        sound.Play(delay);
    }

    /// <summary>
    /// Hangs the sound under offOn, by which all of them can be silenced at once. Without a place
    /// it is put at the zero position, and stays there unless a handler moves it.
    /// </summary>
    private SoundEmitter Create(string template, Vector3 place = default)
    {
        SceneObject sound = World.Instantiate(template, offOn);
        sound.Position = place;
        return sound.Require<SoundEmitter>();
    }

    /// <summary>
    /// For loops: their object's active state is their switch, so they have to be made switched
    /// off.
    /// </summary>
    private SoundEmitter CreateSilent(string template, Vector3 place = default)
    {
        SoundEmitter sound = Create(template, place);
        sound.Owner.Active = false;
        return sound;
    }

    private void SwitchMachineMusic(bool on) => autoShopAudios.ForEach(music => music.Owner.Active = on);

    /// <summary>
    /// FadeMachines comes first because it cancels a switch-off still waiting from FadeMachinesOut,
    /// which would silence the music again up to a second later.
    /// </summary>
    private void FadeMachinesIn()
    {
        FadeMachines(1);
        SwitchMachineMusic(true);
    }

    private void FadeMachinesOut()
    {
        FadeMachines(0);
        // This must follow FadeMachines, whose StopSequences would otherwise cancel it. The wait
        // is as long as the fade, so the music is not cut off while it can still be heard.
        RunAfter(MachineFadeSeconds, () => SwitchMachineMusic(false));
    }

    private void FadeMachines(float volume)
    {
        // Whatever was to be switched a little later would undo this.
        StopSequences();
        autoShopAudios.ForEach(music => music.TweenVolume(volume, MachineFadeSeconds));
    }

    private void StartRain(float seconds)
    {
        rianSound.Owner.Active = true;
        rianSound.TweenVolume(1, seconds).Ease(Easing.InQuart);
    }

    /// <summary>
    /// The emitter is switched off only when the fade has ended, since doing so at once would cut
    /// the rain short.
    /// </summary>
    private void EndRain(float seconds) =>
        rianSound.TweenVolume(0, seconds).Ease(Easing.InQuart).Then(() => rianSound.Owner.Active = false);

    private void Thunder()
    {
        // Picks one of the three claps at random. If that one is still sounding, this thunder is
        // left out, and the clap is not started over.
        if (World.Dice.Pick<SoundEmitter>(lei) is { IsPlaying: false } clap)
            clap.Play();
    }
}
