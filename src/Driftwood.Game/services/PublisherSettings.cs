using com.tarnik.kelvanes;

namespace Driftwood.Game;

/// <summary>The publisher's addresses and ids. Whatever is empty is not there to be reached.</summary>
public sealed record PublisherSettings
{
    public const string AssetName = "Publisher.json";

    /// <summary>The host, and port if need be, of the configuration and promotion endpoint.</summary>
    public string EndpointHost { get; init; } = "";

    public string SiteUrl { get; init; } = "";

    public string SocialUrl { get; init; } = "";

    public string PrivacyPolicyUrl { get; init; } = "";

    public string AndroidPackageId { get; init; } = "";

    public string AndroidDeveloperUrl { get; init; } = "";

    public string IosAppId { get; init; } = "";

    /// <summary>The game's page in the iOS store, without its scheme and up to where the id follows.</summary>
    public string IosAppPage { get; init; } = "";

    public string IosDeveloperUrl { get; init; } = "";

    public string AdAppId { get; init; } = "";

    public static PublisherSettings Load() =>
        FrameworkUtils.JsonDeserialize<PublisherSettings>(Application.ReadAsset(AssetName) ?? "{}");
}
