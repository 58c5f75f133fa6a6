/// <summary>The services of others that a build is given. The start scene holds them beside the application root.</summary>
public sealed class OutsideServices : MBSingleton<OutsideServices>
{
    public required IAdvertService Adverts { get; init; }
    public required IAccountService Accounts { get; init; }

    /// <summary>Null in a build without one.</summary>
    public IRankingService? Rankings { get; init; }
}
