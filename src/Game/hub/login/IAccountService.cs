/// <summary>Whoever knows who is playing. It calls its listeners on the main thread, at once or later.</summary>
public interface IAccountService
{
    AccountUser? CurrentUser { get; }

    /// <summary>Calls exactly one of the listener's methods.</summary>
    void Initialise(string gameId, IAccountStartListener listener);

    /// <summary>The listener hears the outcome, and of any later change of user.</summary>
    void Login(IAccountUserListener listener);

    void Logout();
}

public sealed record AccountUser(string nick);

public interface IAccountStartListener
{
    void OnSuccess();

    void OnFailure(int code, string message);
}

public interface IAccountUserListener
{
    void OnLoginSuccess(AccountUser user);

    void OnLoginFailure(int code, string message);

    void OnUserSwitch(AccountUser user);
}
