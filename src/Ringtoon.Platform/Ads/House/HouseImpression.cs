/*
 * Gives HouseView and HouseFullScreen their common events and the means to raise them. The report
 * methods raise at once, so the subclasses hand them to Later.Run, which lets the call that caused
 * an event return first.
 */
namespace Ringtoon.Platform.Ads.House;

/// <summary>The events that house adverts of every format raise alike.</summary>
internal abstract class HouseImpression(HouseAgency agency) : IAdvert
{
    public event Action<AdPayment>? Paid;

    public event Action? Seen;

    public event Action? Clicked;

    public event Action? Opened;

    public event Action? Closed;

    public AdOrigin? Origin { get; } = new("house", HouseAgency.Network);

    protected HouseAgency Agency => agency;

    public abstract void Dispose();

    protected void ReportOpened() => Opened?.Invoke();

    protected void ReportClosed() => Closed?.Invoke();

    protected void ReportSeen()
    {
        Seen?.Invoke();
        Paid?.Invoke(new AdPayment(0, HouseAgency.Currency, AdPrecision.Precise));
    }

    protected void Click(HouseAdvert advert)
    {
        agency.Follow(advert);
        // Queued before HouseFullScreen queues its Closed report, which follows when a click also
        // closes the advert.
        Later.Run(() => Clicked?.Invoke());
    }
}
