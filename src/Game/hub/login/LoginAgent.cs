/// <summary>Signs the player in with the build's account service, and then lets the hub go on.</summary>
public sealed class LoginAgent : JwSingleton<LoginAgent>
{
    private const float SecondsBetweenChecks = 0.1f;

    /// <summary>Called each time that a user is known.</summary>
    public Action? OnAllowEnterGame;

    /// <summary>
    /// Goes from None to Initializing, then to Done, or back to None on failure so that a later
    /// login can try again.
    /// </summary>
    private State _state;
    /// <summary>
    /// True from Login until that attempt ends. Each way out has to clear it, or Login would ignore
    /// the player from then on.
    /// </summary>
    private bool waitLogin;

    public enum State
    {
        None,
        Initializing,
        Done,
    }

    /// <summary>Null until the first login.</summary>
    public string? userName { get; private set; }

    private static IAccountService Service => OutsideServices.instance.Accounts;

    public override void Init() => InitOskel();

    /// <summary>
    /// Does nothing unless the state is None, so both Init and every Login may call it.
    /// </summary>
    public void InitOskel()
    {
        if (_state != State.None)
            return;

        // Set before the call because the service may answer at once, inside Initialise. Set
        // afterwards, it would overwrite Done and LoginWhenReady would wait for ever.
        _state = State.Initializing;
        if (!Try(() => Service.Initialise(BuildSettings.Current.GameId, new OskelInitListenerProxy(this))))
            _state = State.None;
    }

    /// <summary>Returns at once. It is ignored while an earlier attempt is still running.</summary>
    public void Login()
    {
        if (waitLogin)
            return;
        waitLogin = true;
        // Starts the service again if the last attempt failed; otherwise it has no effect.
        InitOskel();
        OutsideServices.instance.Run(LoginWhenReady());
    }

    /// <summary>
    /// Reached by a known user, a fresh login and a switch of user alike, so OnAllowEnterGame can
    /// be called more than once in a session.
    /// </summary>
    public void OnUserLogin(AccountUser user)
    {
        waitLogin = false;
        userName = user.nick;
        OnAllowEnterGame?.Invoke();
    }

    /// <summary>
    /// Signs out, then asks for the main city's scene. userName keeps its last value.
    /// </summary>
    public void LogOut()
    {
        DataCenter.Instance.m_UserArgs.playTimes = 0;
        Service.Logout();
        JwEventCenter.Instance.SendEvent("ChangeScene_0i", StageIds.MainCity);
    }

    // Whatever the service throws, the player must be able to press start again.
    private static bool Try(Action call)
    {
        // Logs the exception and turns it into false, which lets callers put their state back.
        // When the user is known at once, this also covers the listeners of OnAllowEnterGame.
        try
        {
            call();
            return true;
        }
        catch (Exception exception)
        {
            World.Log.Exception(exception);
            return false;
        }
    }

    /// <summary>
    /// Polls every 0.1 seconds of real time until the service has answered, since its answer may
    /// come later than Login.
    /// </summary>
    private IEnumerable<Wait> LoginWhenReady()
    {
        while (_state == State.Initializing)
            yield return Wait.RealSeconds(SecondsBetweenChecks);

        // After a failed start the user is not asked for at all. In both cases the attempt is
        // over, and clearing the flag lets the player try again.
        if (_state == State.None || !Try(AskForUser))
            waitLogin = false;
    }

    /// <summary>
    /// A user whom the service already knows is taken as he is, without another login.
    /// </summary>
    private void AskForUser()
    {
        if (Service.CurrentUser is { } user)
            OnUserLogin(user);
        else
            Service.Login(new OskelUserListenerProxy(this));
    }

    private sealed class OskelInitListenerProxy(LoginAgent _ins) : IAccountStartListener
    {
        public void OnSuccess()
        {
            _ins._state = State.Done;
            World.Log.Info("LoginSDK初始化成功");
        }

        public void OnFailure(int code, string message)
        {
            _ins._state = State.None;
            World.Log.Error($"LoginSDK初始化失败:Code:{code}__message:{message}");
        }
    }

    private sealed class OskelUserListenerProxy(LoginAgent instance) : IAccountUserListener
    {
        public void OnLoginSuccess(AccountUser user)
        {
            World.Log.Info("登录成功:" + user.nick);
            instance.OnUserLogin(user);
        }

        /// <summary>
        /// Can come at any time after a login, and is handled just like one.
        /// </summary>
        public void OnUserSwitch(AccountUser user)
        {
            World.Log.Info("切换帐号成功:" + user.nick);
            instance.OnUserLogin(user);
        }

        /// <summary>
        /// The state stays Done, so the next Login goes straight to asking for the user.
        /// </summary>
        public void OnLoginFailure(int code, string message)
        {
            World.Log.Error($"登录失败code:{code}___message:{message}");
            instance.waitLogin = false;
        }
    }
}
