/*
 * Turns each request of the kit into a call on the agency and wraps the advert that comes back.
 * Load makes a new HouseFullScreen for each advert, while CreateBanner returns a HouseView that
 * fetches its own.
 */
using Ringtoon.Engine;

namespace Ringtoon.Platform.Ads.House;

/// <summary>The mobile-ads kit, served by the house agency.</summary>
public sealed class HouseMobileAds(HouseAgency agency) : IMobileAdsKit
{
    private MobileAdsOptions? _options;

    public void Configure(MobileAdsOptions options) => _options = options;

    public void Start(Action<IReadOnlyDictionary<string, string>?> done)
    {
        if (agency.IsTurnedOff)
            Logbook.Info("Adverts are turned off in the settings, so none is loaded or shown.");

        var adapters = new Dictionary<string, string> { [HouseAgency.Network] = "Ready" };
        // Read at the time of the call, not when the answer goes out. A null dictionary tells the
        // caller that the kit didn't start.
        var fails = agency.Stock.Failure == AdvertFailure.Start;
        Later.Run(() => done(fails ? null : adapters));
    }

    /// <summary>
    /// Exactly one of the advert and the error is null. While adverts are turned off, done isn't
    /// called.
    /// </summary>
    public void Load(AdFormat format, string unit, Action<IFullScreenAdvert?, string?> done) => agency.Request((advert, error) =>
    {
        var loaded = advert is null ? null : new HouseFullScreen(agency, format, advert);
        done(loaded, error);
    });

    public IBannerAdvert CreateBanner(string unit, AdFormat format, AdPosition position)
    {
        var view = HouseView.Of(agency, format);
        view.Position = position;
        // Nothing appears yet, as the view holds no advert; it is drawn as soon as its Load
        // succeeds.
        view.Show();
        return view;
    }

    public void OpenInspector(Action<string?> closed) => SystemCard.Show(
        "Advert inspector",
        $"{agency.Adverts.Count} house adverts, {agency.Stock.Fill:P0} fill after {agency.Stock.Delay} s. Failure: {agency.Stock.Failure}. "
        + $"Test devices: {string.Join(", ", _options?.TestDevices ?? [])}.",
        [("Close", () => Later.Run(() => closed(null)))]);
}
