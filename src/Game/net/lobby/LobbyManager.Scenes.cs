// The way into a match, and the way back to the main city.
public sealed partial class LobbyManager
{
    private const float RoleDataCheckInterval = 0.1f;
    /// <summary>
    /// At 0.1 seconds a check, the role data goes out again about every 0.6 seconds.
    /// </summary>
    private const int ChecksBetweenResends = 6;
    private const float ReturnSettleTime = 1.5f;

    private bool isInMatchScene;
    /// <summary>
    /// True from the end of StartMatch until the way back, so that the leaving events go out only
    /// for a battle that was announced, and once for each.
    /// </summary>
    private bool hasBattleToEnd;

    public void SceneCallBack(SceneDefinition scene)
    {
        // A match that breaks up before it has begun needs the same way back as any other.
        NetState.instan.alreadyNetFighting |= isInMatchScene;
        // Set only after the line above has read the old value, which tells whether the scene just
        // left was a match. Loading Net1004 on the network makes it true; when MainCity loads
        // next, alreadyNetFighting becomes true and I_MainCity takes the way back, even if isNet
        // was cleared in between.
        isInMatchScene = IsPlayScene(scene.Name) && NetState.instan.isNet;

        if (scene.Name == MainCityScene)
            Run(I_MainCity());
        else if (isInMatchScene)
            World.Objects.FindAll<NetFightingManager>().First().isGameStart = true;
    }

    public IEnumerable<Wait> I_NetSurMode() => StartMatch();

    public IEnumerable<Wait> I_NetDefMode() => StartMatch();

    public IEnumerable<Wait> I_MainCity()
    {
        NetState state = NetState.instan;
        if (state.alreadyNetFighting)
            ReturnFromMatch();

        FightingNetworking.Instance.allPlayerNum = 0;
        PoolBase.Instance.RemoveAll();
        LobbyUI.instan.RecChoiceBtnBg();
        state.jumpSceneIng = false;

        yield return Wait.Seconds(ReturnSettleTime);
        // Lowered only after the wait, so for 1.5 seconds after the return the match still counts
        // as going on.
        state.alreadyNetFighting = false;
    }

    private IEnumerable<Wait> StartMatch()
    {
        int checks = 0;
        // Waits until every player object has finishInfo and this device's own has its seed. The
        // count is tested because All is true of an empty dictionary, and a seed of 0 means none
        // has arrived, as ObstacleSeedOfMatch never gives 0.
        do
        {
            yield return Wait.Seconds(RoleDataCheckInterval);
            if (++checks % ChecksBetweenResends == 0)
                mainGamePlayer?.SendRoleData();
        } while (
            netGamePlayerDic.Count == 0
            || !netGamePlayerDic.Values.All(player => player.finishInfo)
            || mainGamePlayer is not { obstacleSeed: not 0 }
        );

        // Set before the events, so that their listeners already find the match under way.
        NetState.instan.alreadyNetFighting = hasBattleToEnd = true;
        if (NetState.instan.isServer)
            mainGamePlayer?.SendSetServerGamePlayer();
        Events.SendEvent(Define.Net_OnSceneLoadOver_0i, StageIds.Level);
        Events.SendEvent("OnFightingSceneLoadOver");
    }

    private void ReturnFromMatch()
    {
        World.Log.Info("触发一次");
        World.Clock.Scale = 1;
        if (hasBattleToEnd)
        {
            hasBattleToEnd = false;
            Events.SendEvent("OnLeaveFightingScene");
            Events.SendEvent("EndFighting");
        }
        Events.SendEvent(Define.Net_OnSceneLoadOver_0i, StageIds.MainCity);
        ReopenLobbyScreen();
        World.Log.Info("战斗场景返回大厅或主城");

        // Cleared after the events above, whose listeners can still reach the players and roles
        // that are left.
        ClearGamePlayer();
        NetState.instan.updateOpenBtn = true;
        FightingNetworking.Instance.MainRole = null;
        FightingNetworking.Instance.allRoleDic.Clear();
    }

    private static void ReopenLobbyScreen()
    {
        NetState state = NetState.instan;
        LobbyUI screen = LobbyUI.instan;
        // The order matters: a host returns to its room whatever clientBackBattle says, and a
        // client with that flag goes to the lobby even while isNet holds. After a lost connection
        // none applies, and the window set by GoBackToLobby stays.
        if (state.isServer)
            screen.SetWnd(SetLobbyUIWnd.Room_Server);
        else if (state.clientBackBattle)
            screen.SetWnd(SetLobbyUIWnd.Lobby);
        else if (state.isNet)
            screen.SetWnd(SetLobbyUIWnd.Room_Client);
        state.clientBackBattle = false;

        // GoBackToLobby sets infoWndDontClose, which keeps its message on screen through the
        // return.
        if (!screen.infoWndDontClose)
            screen.HideInfoUI();
    }

    private void ListenForSetUp()
    {
        Events.AddListener<bool>(Define.net_BtnSetActive, net_BtnSetActive);
        Events.AddListener(Define.Voln_CreateMainPalyer, net_CreateMainPalyer);
        Events.AddListener(Define.Net_InitSurModel02, net_InitSurModel02);
        Events.AddListener(Define.Net_InitDefModel02, net_InitDefModel02);
    }

    /// <summary>
    /// Shows or hides only this device's own ready button, but switching off also withdraws the
    /// ready marks of every seat that still exists.
    /// </summary>
    private void net_BtnSetActive(bool on)
    {
        foreach (LobbyPlayer player in roomPlayerList.Where(player => player.Exists()))
        {
            if (player.IsMine)
                player.btnReady.Owner.Active = on;
            if (!on)
                player.NetworkopenReadyBtn = player.NetworkopenReadyBtn_02 = player.NetworkopenReadyBtn_03 = false;
        }
    }

    /// <summary>
    /// As in the two relays below, the request is dropped while this device has no player object.
    /// </summary>
    private void net_CreateMainPalyer() => mainGamePlayer?.SendInstRole();

    private void net_InitSurModel02() => mainGamePlayer?.SendInitSurModel02();

    private void net_InitDefModel02() => mainGamePlayer?.SendInitDefModel02();
}
