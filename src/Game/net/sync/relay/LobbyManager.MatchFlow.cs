// The host's running of the level, and the team panel.
public sealed partial class LobbyManager
{
    partial void ListenForMatchFlow()
    {
        // The one row here behind InMatch: a guest's device may send it too, while the rows below
        // do nothing except on the host.
        Events.AddListener(Define.net_NowRain, (int hours) => InMatch?.SendNowRain(hours));
        // The gate is looked up when the event arrives, not when the listener is added. A null
        // gate skips the whole call, so the same event may be raised on a guest or in
        // single-player play without harm to the flow.
        Events.AddListener(Define.net_NextHour, () => AsHost?.SendNextHour());
        Events.AddListener(Define.net_ShowLevelUp, () => AsHost?.SendShowLevelUp());
        Events.AddListener(Define.net_IningJS, () => AsHost?.SendIningJS());
        Events.AddListener(Define.net_XiaBo_KillAllEnemy, (int wave) => AsHost?.SendXiaBo_KillAllEnemy(wave));
        Events.AddListener(Define.net_DefWaveBegun, (int wave) => AsHost?.SendDefWaveBegun(wave));
        Events.AddListener(Define.net_DefWaveSurvived, (int wave) => AsHost?.SendDefWaveSurvived(wave));
        Events.AddListener(Define.net_XiaBo_ReturnTime, () => AsHost?.SendXiaBo_ReturnTime());

        // These never travel: each device shows the roles as it plays them.
        Events.AddListener(Define.netUI_UpdateHp, (float share, NetworkId id) => CardOf(id)?.UpdateHP(share));
        Events.AddListener(Define.netUI_UpdateVit, (float share, NetworkId id) => CardOf(id)?.UpdateVit(share));
        Events.AddListener(Define.netUI_UpdateHunger, (float share, NetworkId id) => CardOf(id)?.UpdateHunger(share));
        Events.AddListener(
            Define.netUI_UpdateHungerColor,
            (Color color, NetworkId id) => CardOf(id)?.UpdateHungerColor(color)
        );
        Events.AddListener(Define.netUI_OpenHungerWaring, (NetworkId id) => CardOf(id)?.OpenHungerWaring());
        Events.AddListener(Define.netUI_CloseHungerWaring, (NetworkId id) => CardOf(id)?.CloseHungerWaring());
    }

    /// <summary>
    /// Null for a player who has left, or whose card JoinTeam has not made yet. The callers then
    /// drop the update and do not keep it for later.
    /// </summary>
    private NetFigthtingBigUI? CardOf(NetworkId player) => netGamePlayerDic.GetValueOrDefault(player)?.roleBigUI;
}
