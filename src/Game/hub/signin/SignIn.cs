/// <summary>The calendar that rewards each of the first seven days on which the player turns up.</summary>
public sealed class SignIn : Component
{
    private const float SecondsClosing = 0.5f;

    /// <summary>The calendar itself. This component's object stays a little longer, for <see cref="effect"/>.</summary>
    public required SceneObject singinPlane;
    public required PreparedTween plane;
    public required SceneObject effect;

    /// <summary>A prompt that leads to the calendar, in a layout that has one.</summary>
    public SceneObject? signinOnClick;

    // All by day.
    public required PushButton[] signInBtns;

    /// <summary>Marks the day that can be claimed now.</summary>
    public required SceneObject[] oks;

    /// <summary>Marks the days that have been claimed.</summary>
    public required SceneObject[] nos;

    private UIMainCity uimain = null!;

    public static IReadOnlyList<Reward> Rewards { get; } =
    [
        new(Gold: 1000),
        new(Gems: 500),
        new(Gold: 2500),
        new(Gems: 800),
        new(Gold: 4000),
        new(Gems: 1000),
        new(Weapon: "RPG"),
    ];

    private static RecorderCenter Records => RecorderCenter.Instance;
    private static string singDay => Records.GetString(Consts.S_SingInDay, "1970101");
    private static int singTimes => Records.GetInt(Consts.S_SingInTimes);
    private static string currectDay => DateText(World.Host.Now);
    private static bool IsDue => singDay != currectDay && singTimes < Rewards.Count;

    /// <summary>Year, month, day, hour, minute and second of a text such as "2030-03-14 21:00:00".</summary>
    public static string[] SplitTime(string dateTime) => dateTime.Split('-', ' ', ':');

    public void Init(UIMainCity uim)
    {
        uimain = uim;
        Owner.Active = false;
    }

    /// <summary>Opens the calendar if there is something to claim.</summary>
    public void IntoCity()
    {
        if (IsDue)
            OpenSignIn();
    }

    public void BtnOpenSgin() => OpenSignIn();

    public void SignInOnClick()
    {
        signinOnClick?.Active = false;
        singinPlane.Active = true;
    }

    public void BtnCloseSgin() => CloseSignIn();

    /// <summary>The claim button of a day, counted from 1.</summary>
    public void SignInSuccess(int day)
    {
        Records.SetInt(Consts.S_SingInTimes, day);
        Records.SetString(Consts.S_SingInDay, currectDay);
        Give(Rewards[day - 1]);
        FinshSingn();
    }

    private static string DateText(DateTime date) => $"{date.Year}{date.Month}{date.Day}";

    private void Give(Reward reward)
    {
        if (reward.Gold > 0)
            uimain.GiveGold(reward.Gold);
        if (reward.Gems > 0)
            uimain.GiveGems(reward.Gems);
        if (reward.Weapon is { } weapon)
        {
            SelectWeapon.Grant(weapon);
            uimain.mwp.playEquWeaponSound(weapon);
        }
    }

    private void FinshSingn()
    {
        effect.Active = true;
        uimain.PlaySound(HubSound.SignIn);
        MarkDays();
        CloseSignIn();
    }

    private void MarkDays()
    {
        foreach (var (day, button) in signInBtns.Index())
        {
            button.Enabled = oks[day].Active = IsDue && day == singTimes;
            nos[day].Active = day < singTimes;
        }
    }

    private void OpenSignIn()
    {
        StopSequences();
        MarkDays();
        effect.Active = false;
        Owner.Active = singinPlane.Active = true;
        plane.Restart();
        uimain.PlaySound(HubSound.Gift);
        AppLoggerAgent.Instance.OnSubStart(AppLoggerKey.UI_SiginIn);
    }

    private void CloseSignIn()
    {
        AppLoggerAgent.Instance.OnSubEnd(AppLoggerKey.UI_SiginIn);
        singinPlane.Active = false;
        RunAfter(SecondsClosing, () => Owner.Active = false);
    }

    public sealed record Reward(int Gold = 0, int Gems = 0, string? Weapon = null);
}
