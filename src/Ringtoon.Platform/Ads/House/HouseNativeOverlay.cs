/*
 * Drives a single HouseView as the native strip and retells its events as JSON through Reported.
 * SetupLayout connects the events, so it must come before LoadNativeAd for the outcome to be
 * reported. The strip appears once SetZone has given it a height, an advert is loaded, and both
 * SetZoneView and ShowNativeAd have asked for it, in whatever order.
 */
using System.Text.Json;
using Ringtoon.Engine;

namespace Ringtoon.Platform.Ads.House;

/// <summary>The native strip, served by the house agency. It is on screen while it is loaded, allowed and asked for.</summary>
public sealed class HouseNativeOverlay(HouseAgency agency) : INativeOverlay
{
    /// <summary>Whatever height is asked for, the app keeps most of its screen.</summary>
    private const int TallestStrip = Screen.Height / 4;

    /// <summary>
    /// With a height of 0 the view draws nothing, even when loaded and shown.
    /// </summary>
    private readonly HouseView _strip = new(agency, "Native advert", new Vector2(Screen.Width, 0));
    private bool _isAllowed;
    private bool _isWanted;

    public event Action<string>? Reported;

    /// <summary>
    /// Call it once: each call adds another set of handlers, and events would be reported twice.
    /// </summary>
    public void SetupLayout()
    {
        _strip.Loaded += () => Report(new { eventName = "AdLoaded" });
        _strip.FailedToLoad += message => Report(new { eventName = "AdFailedToLoad", errorCode = "no-advert", message });
        _strip.Seen += () => Report(new { eventName = "AdImpression" });
        _strip.Clicked += () => Report(new { eventName = "AdClicked" });
        _strip.Paid += paid => Report(new
        {
            eventName = "PaidEvent",
            valueMicros = paid.Micros,
            currencyCode = paid.Currency,
            precisionType = (int)paid.Precision,
        });
    }

    public void SetZone(int height)
    {
        // The width stays as it is. A height of 0 takes the strip down until a larger one is set.
        _strip.Size = _strip.Size with { Y = Math.Min(height, TallestStrip) };
        _strip.Redraw();
    }

    public void SetZoneView(bool visible) => Follow(visible, _isWanted);

    public void LoadNativeAd(string unit) => _strip.Load();

    public void ShowNativeAd() => Follow(_isAllowed, isWanted: true);

    public void HideNativeAd() => Follow(_isAllowed, isWanted: false);

    private void Follow(bool isAllowed, bool isWanted)
    {
        (_isAllowed, _isWanted) = (isAllowed, isWanted);
        _strip.SetShown(isAllowed && isWanted);
    }

    private void Report(object pluginEvent) => Reported?.Invoke(JsonSerializer.Serialize(pluginEvent));
}
