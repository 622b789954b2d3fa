namespace Ringtoon.Platform.Ads;

/// <summary>What every advert of the mobile-ads kit tells about itself. Disposing gives it back to the kit.</summary>
public interface IAdvert : IDisposable
{
    event Action<AdPayment>? Paid;

    /// <summary>It has been on screen, and counts as an impression.</summary>
    event Action? Seen;

    event Action? Clicked;

    /// <summary>It has covered the app.</summary>
    event Action? Opened;

    event Action? Closed;

    AdOrigin? Origin { get; }
}

/// <summary>The source that served an advert.</summary>
public sealed record AdOrigin(string SourceId, string SourceName);
