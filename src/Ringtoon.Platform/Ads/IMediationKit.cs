namespace Ringtoon.Platform.Ads;

/// <summary>The advert kit that picks among several networks. It keeps its adverts by unit, and answers on the main thread.</summary>
public interface IMediationKit
{
    event Action? Started;

    /// <summary>An advert of any format has earned something.</summary>
    event Action<MediatedRevenue>? Paid;

    bool IsStarted { get; }

    /// <summary>Screen pixels to one density-independent unit.</summary>
    float Density { get; }

    string UserId { get; set; }

    IMediatedFullScreen Interstitials { get; }

    IMediatedFullScreen Rewarded { get; }

    IMediatedFullScreen AppOpen { get; }

    IMediatedViews Banners { get; }

    IMediatedViews Rectangles { get; }

    void Start();
}

/// <summary>What one mediated advert earned, in US dollars, and where.</summary>
public sealed record MediatedRevenue(double Dollars, string Network, string Unit, string Format, string Placement);
