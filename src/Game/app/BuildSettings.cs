/// <summary>What differs from one build to another. The values are in Settings.props, and are never logged.</summary>
public sealed class BuildSettings
{
    public const string ResourcePath = "BuildSettings";

    public static BuildSettings Current => World.Resources.Load<BuildSettings>(ResourcePath);

    public required string PassPhrase { get; init; }
    public required string InitialisationText { get; init; }
    public required Country Channel { get; init; }

    /// <summary>Ends in '/'.</summary>
    public required string RecordServerAddress { get; init; }

    public required int PlayPort { get; init; }
    public required int DiscoveryPort { get; init; }

    /// <summary>What the account service knows the game by.</summary>
    public required string GameId { get; init; }

    // What Pages opens. An empty address has no button.
    public required string PrivacyPolicyAddress { get; init; }
    public required string TermsOfServiceAddress { get; init; }
    public required string PromotionAddress { get; init; }
    public required string SocialPageAddress { get; init; }
    public required string StorePageAddress { get; init; }
    public required string FirstOtherGameAddress { get; init; }
    public required string SecondOtherGameAddress { get; init; }

    public required long AdvertMediaId { get; init; }
    public required string AdvertMediaName { get; init; }
    public required string AdvertMediaKey { get; init; }
    public required string AdvertClientId { get; init; }

    // Each placement has its own advert space: a decimal number, as text.
    public required string ReviveAdvertSpace { get; init; }
    public required string DoubleRewardAdvertSpace { get; init; }
    public required string TelevisionAdvertSpace { get; init; }
    public required string BountyAdvertSpace { get; init; }
}
