namespace GameEngine.Base;

/// <summary>Plays the sound effects of a level. Everything is silent while the sound option is off.</summary>
public sealed partial class AudioMgr : JwSingleton<AudioMgr>
{
    private const float SecondsBetweenLooksForRole = 0.1f;

    private readonly Dictionary<string, List<SoundEmitter>> inUseAudioSources = [];
    private readonly Dictionary<int, SoundEmitter> interfaceSounds = [];
    private Dictionary<string, AudioCfg> audioCfgDic = [];
    private SceneObject? audioRootTr;
    private TimedSequence? waitForRole;

    private static bool IsSoundOn => DataCenter.Instance.m_UserArgs.OptionSound != 0;

    // Made on first need, as a level's set-up plays sounds before the level is announced.
    private SceneObject Root => audioRootTr.Exists() ? audioRootTr : audioRootTr = World.Objects.Create("AudiosRoot");

    public void Init(List<AudioCfg> sounds)
    {
        audioCfgDic = sounds.ToDictionary(sound => sound.Id);
        JwEventCenter.Instance.AddListener("OnFightingSceneLoadOver", eh_onFightingSceneLoadOver);
        JwEventCenter.Instance.AddListener("OnLeaveFightingScene", eh_onLeaveFightingScene);
    }

    /// <summary>Plays a sound of "Configs/Audios", unless as many as its row allows are sounding already. Hot.</summary>
    public void PlayAudio(string audioId, Vector3 pos)
    {
        if (!IsSoundOn)
            return;
        if (!audioCfgDic.TryGetValue(audioId, out AudioCfg? sound))
        {
            World.Log.Error("Audio not config " + audioId);
            return;
        }
        if (FreeSourceFor(sound) is not { } source)
            return;

        source.Owner.Position = pos;
        source.Play();
    }

    // The draw is made whether or not the sound is on: it comes from the stream that enemies and loot use, so skipping
    // it would make the same seed play a different level with the sound off.
    public void PlayAudioByRandom(IReadOnlyList<string>? audioList, Vector3 pos)
    {
        if (audioList is { Count: > 0 })
            PlayAudio(audioList[JwRandomUtil.Instance.Range(0, audioList.Count)], pos);
    }

    public void StopAudio(string name) =>
        inUseAudioSources.GetValueOrDefault(name)?.ForEach(static source => source.Stop());

    /// <param name="index">One of <see cref="UISound"/>; any other plays nothing.</param>
    public void PlayUISound(int index, float deleyTime = 0)
    {
        if (IsSoundOn && interfaceSounds.GetValueOrDefault(index) is { IsGone: false } source)
            source.Play(deleyTime);
    }

    /// <param name="index">1 stops the revive countdown. No other sound can be stopped.</param>
    public void StopUISound(int index)
    {
        if (index == 1)
            interfaceSounds.GetValueOrDefault(UISound.ReviveCountdown)?.Stop();
    }

    private SoundEmitter? FreeSourceFor(AudioCfg sound)
    {
        if (!inUseAudioSources.TryGetValue(sound.Id, out List<SoundEmitter>? sources))
            inUseAudioSources[sound.Id] = sources = [];

        // Those made outside a level, where nothing announces the leaving, went with their scene.
        sources.RemoveAll(static source => source.IsGone);
        SoundEmitter? free = sources.Find(static source => !source.IsPlaying);
        if (free is null && sources.Count < sound.MaxNum)
            sources.Add(free = World.Instantiate(sound.Path + sound.Id, Root).Require<SoundEmitter>());
        return free;
    }

    private void eh_onFightingSceneLoadOver()
    {
        waitForRole?.Stop();
        if (FightingNetworking.Instance.isVoln)
            waitForRole = JwGlobalScript.s_Singleton.Run(CreateInterfaceSoundsOnceRoleExists());
        else
            CreateInterfaceSounds(World.Objects.FindTagged(Consts.T_Player));
    }

    private void eh_onLeaveFightingScene()
    {
        waitForRole?.Stop();
        inUseAudioSources.Clear();
        interfaceSounds.Clear();
    }

    private IEnumerable<Wait> CreateInterfaceSoundsOnceRoleExists()
    {
        while (!FightingNetworking.Instance.MainRole.Exists())
            yield return Wait.Seconds(SecondsBetweenLooksForRole);

        World.Log.Info("找到角色，初始化与生成声音");
        CreateInterfaceSounds(FightingNetworking.Instance.MainRole);
    }

    private void CreateInterfaceSounds(SceneObject? player)
    {
        foreach (var (index, path) in UISound.Templates)
        {
            SceneObject parent = UISound.FollowsPlayer(index) ? player ?? Root : Root;
            interfaceSounds[index] = World.Instantiate(path, parent).Require<SoundEmitter>();
        }
    }
}
