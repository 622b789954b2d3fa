using Ringtoon.Platform.Ads.House;

namespace Ringtoon.Platform;

/// <summary>How the desktop forms of the service kits behave.</summary>
public sealed record ServiceSettings
{
    public AdvertStock Adverts { get; init; } = new();

    /// <summary>Whether the user's region demands consent to adverts.</summary>
    public bool ConsentRequired { get; init; }

    /// <summary>The JSON with which the attribution kit says where the installation came from.</summary>
    public string ConversionData { get; init; } = """{"af_status":"Organic"}""";

    public bool NotificationsAllowed { get; init; } = true;

    public ServiceAccounts Accounts { get; init; } = new();
}
