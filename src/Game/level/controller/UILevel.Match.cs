// A match is set up in two phases on every device: the ground first, and the rest once every player's role stands on it.
public sealed partial class UILevel
{
    private static readonly Vector2 BuffsBesideTeam = new(-522, -80);

    /// <summary>The team panel, with a slot for each player's card.</summary>
    public required SceneObject netInfo { get; init; }
    public required Widget buffRectTra { get; init; }

    // The pieces of the HUD that the team panel replaces.
    public required SceneObject[] Net_ShouldCloseObject_Sur { get; init; }
    public required SceneObject[] Net_ShouldCloseObject_Def { get; init; }

    /// <summary>The second phase of a match's set-up has run.</summary>
    public bool HasTeam => netInfo.Active;

    private static NetGamePlayer LocalPlayer => LobbyManager.instan.mainGamePlayer!;

    public IEnumerable<Wait> Net_LevelFun_01(string levelXmlName)
    {
        yield return Wait.NextFrame;
        PrepareSurvivalGround(levelXmlName);
        NetEnemyManager.instance.enemyFactoryManger = InitEnemyFacroy(levelXmlName);
        LocalPlayer.propFactoryManager = InitPropFacroy(levelXmlName);
        AwaitRoles(Define.Net_InitSurModel02);
    }

    /// <returns>The opening, for the caller to run.</returns>
    public IEnumerable<Wait> Net_LevelFun_02(string levelXmlName)
    {
        ShowTeam(Net_ShouldCloseObject_Sur);
        NetGamePlayer player = LocalPlayer;
        player.supplyFactory = InitSupplyFactory();
        if (!NetState.instan.openDebug)
        {
            timeSystemUI.InitEnemyFactory(
                NetEnemyManager.instance.enemyFactoryManger,
                player.propFactoryManager!,
                player.oilFactoryManager!,
                player.supplyFactory,
                player.trapFactoryManager
            );
        }
        return BeginSurvival(levelXmlName);
    }

    public IEnumerable<Wait> Net_DefModel_01()
    {
        yield return Wait.NextFrame;
        PrepareDefenceGround(Player.levelXmlName);
        NetEnemyManager.instance.enemyFactoryManger = uiDef.enemyFactoryManger;
        AwaitRoles(Define.Net_InitDefModel02);
    }

    /// <returns>The opening, for the caller to run.</returns>
    public IEnumerable<Wait> Net_DefModel_02()
    {
        ShowTeam(Net_ShouldCloseObject_Def);
        timeSystemUI.InitEnemyFactory(LocalPlayer.oilFactoryManager!, LocalPlayer.trapFactoryManager!);
        return BeginDefence(Player.levelXmlName);
    }

    // The host takes everybody back to the room; a guest can only leave it.
    private static void LeaveMatch()
    {
        LobbyManager lobby = LobbyManager.instan;
        if (NetState.instan.isServer)
        {
            lobby.ReturnToLobby();
            return;
        }
        NetState.instan.clientBackBattle = true;
        lobby.CloseNet();
        lobby.LeaveRoom();
    }

    /// <param name="groundIsReady">The event that tells the other devices so.</param>
    private void AwaitRoles(string groundIsReady)
    {
        accounts.LeaveMatch = LeaveMatch;
        LocalPlayer.oilFactoryManager = InitOilFactory();
        LocalPlayer.trapFactoryManager = InitTrapFactory();
        Bus.SendEvent(Define.Voln_CreateMainPalyer);
        Bus.SendEvent(groundIsReady);
    }

    private void ShowTeam(SceneObject[] replaced)
    {
        foreach (SceneObject piece in replaced)
            piece.Active = false;
        buffRectTra.AnchoredPosition = BuffsBesideTeam;
        netInfo.Active = true;
    }
}
