// The tutorial: no clock, no spawners, no death and no results.
public sealed partial class UILevel
{
    /// <summary>
    /// Times both the opening sound's removal and the wait in NoviceBootIE, so that the sound ends
    /// as the camera is released.
    /// </summary>
    public const float TutorialOpeningSeconds = 15;

    private const string TutorialLevel = "1000";

    public required UINoviceBoot noviceBootUI { get; init; }

    public void NoviceBootFun()
    {
        SceneObject openingSound = World.Instantiate(Consts.P_EaxAudio2 + "EAX_Join_1000_pfb");
        openingSound.Require<SoundEmitter>().Play();
        RunAfter(TutorialOpeningSeconds, openingSound.Destroy);

        noviceBootUI.Owner.Active = true;
        noviceBootUI.Init(this);
        // Creates the role, so all that touches it, from InitRole to the HUD, has to follow.
        InitRolePrefabs(Player.currectRole, Tagged(Consts.T_PlayerBirthPoint));
        noviceBootUI.InitRole(role);
        role.IsSpared = true;

        // Initialised but not started: PrepareHud still needs the hour length from it.
        timeSystemUI.Init(TutorialLevel);
        PrepareHud(TutorialLevel);
        PrepareShop(TutorialLevel);
        levelOptions.Init(TutorialLevel, this, autoMatManager);
        // Assigned directly and not through PrepareEnding, which would also initialise the results
        // screen.
        results = noviceBootUI.Exit;

        Game.isStart = movejoker.Active = false;
        role.HideWeapon();
        Run(NoviceBootIE());
    }

    public IEnumerable<Wait> NoviceBootIE()
    {
        Bus.SendEvent(Define.EvtId_Camera_Ani_0b, true);
        yield return Wait.Seconds(TutorialOpeningSeconds);

        levelOptions.InitMusic();
        Bus.SendEvent(Define.EvtId_Camera_StartMove);
        role.WaitWar();
        uiAni.PlayFoward();
        SoundEmitter music = World.Instantiate(@"Audio\Music\Mus_1000_pfb").Require<SoundEmitter>();
        music.Play();
        yield return Wait.Seconds(1);

        noviceBootUI.ShowExit(music);
        World.Objects.FindTagged("T_StartGameAni")?.Destroy();
        // Play opens one second after the camera is released, 16 seconds in. Until then both flags
        // stay false, as NoviceBootFun left them.
        Game.isStart = movejoker.Active = true;
    }
}
