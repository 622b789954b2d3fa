/*
 * Wraps a single banner view, which it creates on the first load and keeps until DestroyBanner.
 * The view's load results go to two callbacks that the owner sets, and AdmobManager decides there
 * what to show. A new unit id, size or position takes effect only when a view is created, so
 * destroy the old view first.
 */
using Ringtoon.Platform.Ads;

namespace Ringtoon.App.Services.Ads;

/// <summary>One banner view of the mobile-ads kit, made when it is first loaded. Without a view, showing and hiding do nothing.</summary>
internal sealed class AdmobBannerLoader : Component
{
    internal required string _bannerAdUnitId;

    private IBannerAdvert? _bannerView;

    /// <summary>
    /// Looked up when the event fires, so it may be set after the view has been created.
    /// </summary>
    public Action? OnLoadFail { get; set; }

    public Action? OnLoadSuccess { get; set; }

    public bool HasView => _bannerView is not null;

    public void SetID(string id) => _bannerAdUnitId = id;

    public bool IsCollapsible() => _bannerView is { IsCollapsible: true };

    public IBannerAdvert CreateBannerView(AdFormat adSize, AdPosition adPosition)
    {
        Logbook.Info("Creating banner view : " + _bannerAdUnitId);
        // Releases the former view, so that this loader holds one at a time; on the first call
        // there is none.
        DestroyBanner();
        var view = _bannerView = Handset.Current.Kits.MobileAds.CreateBanner(_bannerAdUnitId, adSize, adPosition);
        view.Loaded += () =>
        {
            Logbook.Info($"Banner view loaded an ad with response : {view.Origin}");
            OnLoadSuccess?.Invoke();
        };
        view.FailedToLoad += error =>
        {
            Logbook.Error("Banner view failed to load an ad with error : " + error);
            OnLoadFail?.Invoke();
        };
        HeldAdvert.Follow(view, "Banner view");
        Logbook.Info("Banner view created.");
        return view;
    }

    /// <summary>Loads an advert that stays hidden until shown. An existing view keeps its own size and position.</summary>
    public void LoadBanner(AdFormat adSize, AdPosition adPosition, bool isCollapsible)
    {
        var view = _bannerView ?? CreateBannerView(adSize, adPosition);
        Logbook.Info("Loading banner ad.");
        view.Load(isCollapsible ? [("collapsible", "bottom")] : []);
        // Hides the view after a refresh too, so a banner that was on screen needs ShowBanner
        // again.
        HideBanner();
    }

    public void ShowBanner() => Announced("Showing banner view.")?.Show();

    public void HideBanner() => Announced("Hiding banner view.")?.Hide();

    public void DestroyBanner()
    {
        Announced("Destroying banner view.")?.Dispose();
        _bannerView = null;
    }

    /// <summary>
    /// Returns null when there is no view, and the callers' null-conditional call then skips the
    /// action and the log line alike.
    /// </summary>
    private IBannerAdvert? Announced(string step)
    {
        if (HasView)
            Logbook.Info(step);

        return _bannerView;
    }
}
