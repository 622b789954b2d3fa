namespace Ringtoon.Platform.Attribution;

/// <summary>Tells which campaign an installation came from, and hears what it has earned.</summary>
public interface IAttributionKit
{
    string DeviceId { get; }

    void Prepare(string developerKey, string appId, IAttributionListener listener);

    void Start();

    void Send(string eventName);

    void SendRevenue(AttributedRevenue revenue);

    /// <summary>Writes to the kit's own log.</summary>
    void Note(string topic, string text);
}

/// <summary>What one advert earned, through which network and which of the two advert kits.</summary>
public sealed record AttributedRevenue(
    string Network, AdvertKit Kit, string Currency, double Amount, IReadOnlyList<(string Name, string Value)> Details);

/// <summary>The kit that served an advert.</summary>
public enum AdvertKit
{
    Mediation,
    MobileAds,
}
