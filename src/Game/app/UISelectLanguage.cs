/// <summary>Gives a first run its language. Players of other languages are offered a picker after the logo.</summary>
public sealed class UISelectLanguage : ViewBase
{
    public override string Name => Consts.UI_SelectLanguage;

    public override void HandleEvent(string eventName, object? data) { }

    public void SelectLangue() =>
        Language.Choose(
            World.Host.SystemLanguage switch
            {
                SystemLanguage.ChineseTraditional => "HongKong",
                SystemLanguage.Korean => "Korea",
                _ => "Chinese",
            }
        );
}
