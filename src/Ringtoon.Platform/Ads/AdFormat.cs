namespace Ringtoon.Platform.Ads;

/// <summary>The shapes that an advert comes in.</summary>
public enum AdFormat
{
    Interstitial,
    Rewarded,
    AppOpen,

    /// <summary>As wide as the screen, and as high as suits that width.</summary>
    Banner,

    /// <summary>300 × 250 density-independent units.</summary>
    Rectangle,
}
