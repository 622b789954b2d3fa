namespace Ringtoon.Platform.Ads;

/// <summary>A banner or medium rectangle drawn above the app. It is on screen while it is both loaded and shown.</summary>
public interface IBannerAdvert : IAdvert
{
    event Action? Loaded;

    event Action<string>? FailedToLoad;

    /// <summary>Whether the loaded advert opens tall and can be folded down to a banner.</summary>
    bool IsCollapsible { get; }

    /// <param name="collapseTo">The screen edge, such as "bottom", when a collapsible advert is wanted.</param>
    void Load(string? collapseTo);

    void Show();

    void Hide();
}
