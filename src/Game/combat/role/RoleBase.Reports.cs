// How the role speaks to the HUD, to the team panel and to the other devices.
public sealed partial class RoleBase
{
    private enum TextStyle
    {
        Notice = 0,
        Remark = 1,
        Status = 2,
        Alarm = 3,
    }

    private void TellHud(string eventName)
    {
        if (IsLocal)
            Bus.SendEvent(eventName);
    }

    private void TellHud<T>(string eventName, T value)
    {
        if (IsLocal)
            Bus.SendEvent(eventName, value);
    }

    private void TellTeam(string eventName) => Bus.SendEvent(eventName, _netId);

    private void TellTeam<T>(string eventName, T value) => Bus.SendEvent(eventName, value, _netId);

    private void TellMatch(string eventName)
    {
        if (Match.isVoln)
            TellTeam(eventName);
    }

    private void TellMatch<T>(string eventName, T value)
    {
        if (Match.isVoln)
            TellTeam(eventName, value);
    }

    /// <param name="above">What the text floats over; null for the HUD's fixed place.</param>
    private void Say(string textKey, Color color, float seconds, TextStyle style, SceneObject? above = null) =>
        TellHud(Define.EvtId_ShowMessage_0o, new MessagInfoParams(above, textKey, "", seconds, color, (int)style));

    // Everyone sees a blow fail, whoever it was aimed at.
    private void ShowFailedBlow(string textKey) =>
        Bus.SendEvent(
            Define.EvtId_ShowMessage2_0o,
            new MessagInfoParams(Owner, textKey, "", 0.5f, Color.White, (int)TextStyle.Remark)
        );

    private void ReportHealth()
    {
        TellTeam(Define.netUI_UpdateHp, HPScale);
        TellHud(Define.EvtId_UpdateHp_0f, HPScale);
    }

    /// <summary>The host tells the others what a role's health is now, where a hit has not told them already.</summary>
    private void ShareHealth()
    {
        if (Match.isVoln && Match.isServer)
            Bus.SendEvent(Define.net_RoleHealth, _netId, currectHP);
    }

    private void ReportHunger(float share)
    {
        TellTeam(Define.netUI_UpdateHunger, share);
        TellHud(Define.EvtId_UpdateHunger_0f, share);
    }

    private void ReportHungerColor(Color color)
    {
        TellTeam(Define.netUI_UpdateHungerColor, color);
        TellHud(Define.EvtId_UpdateHungerColor_0C, color);
    }

    private void Play(FightSound sound) => Sounds.PlayFightSound(sound, Owner.Position);

    private EftItem? ShowEffect(string id) => EffectMgr.Instance.PlayCommonEft(id, Owner);
}
