/*
 * Joins one house agency to five format objects, each of which keeps its own adverts by unit.
 * Their revenue all comes back through ReportRevenue, which raises Paid for the kit as a whole.
 * Start runs later, so a handler added right after the call still hears Started.
 */
namespace Ringtoon.Platform.Ads.House;

/// <summary>The mediation kit, served by the house agency. Game time stands still behind its full-screen adverts.</summary>
public sealed class HouseMediation : IMediationKit
{
    private readonly HouseAgency _agency;

    public HouseMediation(HouseAgency agency)
    {
        _agency = agency;
        Interstitials = new MediatedFullScreen(agency, AdFormat.Interstitial, ReportRevenue);
        Rewarded = new MediatedFullScreen(agency, AdFormat.Rewarded, ReportRevenue);
        AppOpen = new MediatedFullScreen(agency, AdFormat.AppOpen, ReportRevenue);
        Banners = new MediatedViews(agency, AdFormat.Banner, ReportRevenue);
        Rectangles = new MediatedViews(agency, AdFormat.Rectangle, ReportRevenue);
    }

    public event Action? Started;

    public event Action<MediatedRevenue>? Paid;

    public bool IsStarted { get; private set; }

    public float Density => HouseAgency.Density;

    public string UserId { get; set; } = "";

    public IMediatedFullScreen Interstitials { get; }

    public IMediatedFullScreen Rewarded { get; }

    public IMediatedFullScreen AppOpen { get; }

    public IMediatedViews Banners { get; }

    public IMediatedViews Rectangles { get; }

    public void Start() => Later.Run(() =>
    {
        // Checked when the callback runs, so two quick calls raise Started once. After a failed
        // start IsStarted stays false, and another Start can succeed once the stock's failure is
        // changed.
        if (IsStarted || _agency.Stock.Failure == AdvertFailure.Start)
            return;

        IsStarted = true;
        Started?.Invoke();
    });

    private void ReportRevenue(string unit, AdFormat format) =>
        Paid?.Invoke(new MediatedRevenue(0, HouseAgency.Network, unit, format.ToString(), Placement: ""));
}
