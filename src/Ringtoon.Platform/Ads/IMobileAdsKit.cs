namespace Ringtoon.Platform.Ads;

/// <summary>The advert kit of a single network. It hands each advert over as an object of its own.</summary>
public interface IMobileAdsKit
{
    void Configure(MobileAdsOptions options);

    /// <param name="done">Gets the state of each adapter by its name, or nothing when the kit could not start.</param>
    void Start(Action<IReadOnlyDictionary<string, string>?> done);

    /// <param name="done">Gets the advert, or else the error.</param>
    void Load(AdFormat format, string unit, Action<IFullScreenAdvert?, string?> done);

    IBannerAdvert CreateBanner(string unit, AdFormat format, AdPosition position);

    /// <summary>Opens the kit's own diagnostic page.</summary>
    /// <param name="closed">Gets the error, if there was one.</param>
    void OpenInspector(Action<string?> closed);
}

/// <summary>How the mobile-ads kit is to behave, set before it starts.</summary>
public sealed record MobileAdsOptions(bool PausesAppInBackground, bool AnswersOnMainThread, IReadOnlyList<string> TestDevices);
