namespace Ringtoon.Platform.Ads;

/// <summary>The plugin that draws a native advert in a strip along the bottom of the screen.</summary>
public interface INativeOverlay
{
    /// <summary>A JSON object whose "eventName" says what happened, such as "AdLoaded", "AdClicked" or "PaidEvent".</summary>
    event Action<string>? Reported;

    void SetupLayout();

    /// <summary>Sets the strip's height, in screen pixels.</summary>
    void SetZone(int height);

    /// <summary>Allows the strip or forbids it, whatever <see cref="ShowNativeAd"/> has asked for.</summary>
    void SetZoneView(bool visible);

    void LoadNativeAd(string unit);

    void ShowNativeAd();

    void HideNativeAd();
}
