namespace SmallHours.Content.Screens.Shell;

/// <summary>Stands in for an account service: one player, on this machine, with no password and nothing online.</summary>
public sealed class LocalProfile : IAccountService
{
    private static readonly AccountUser Player = new("Survivor");

    public AccountUser? CurrentUser { get; private set; }

    public void Initialise(string gameId, IAccountStartListener listener) => listener.OnSuccess();

    public void Login(IAccountUserListener listener) => listener.OnLoginSuccess(CurrentUser = Player);

    public void Logout() => CurrentUser = null;
}
