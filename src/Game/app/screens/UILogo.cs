/// <summary>Shows the logo, fades it, and asks for the main city.</summary>
public sealed class UILogo : ViewBase
{
    private const float SecondsShown = 1.5f;
    private const float SecondsFading = 1;
    private const float SecondsDark = 0.5f;

    public required ImageBox logo1;
    public required Color endColor;

    /// <summary>On a first run that needs it, this takes the place of the fade and goes on by itself.</summary>
    public required SelectCountry languagePicker;

    /// <summary>A second logo, for a build that has one. It is hidden when the screen starts.</summary>
    public ImageBox? logo2;

    public override string Name => Consts.UI_Logo;

    public override void HandleEvent(string eventName, object? data) { }

    public void AuthenticatingCallBack(bool success, string uname) { }

    protected override void OnStarted()
    {
        logo2?.Owner.Active = false;
        logo1.Owner.Active = true;
        Run(ShowAndLeave());
    }

    private IEnumerable<Wait> ShowAndLeave()
    {
        yield return Wait.Seconds(SecondsShown);
        if (SelectCountry.IsNeeded)
        {
            languagePicker.Owner.Active = true;
            yield break;
        }

        logo1.TweenColor(endColor, SecondsFading);
        yield return Wait.Seconds(SecondsFading + SecondsDark);
        JwEventCenter.Instance.SendEvent("ChangeScene_0i", StageIds.MainCity);
    }
}
