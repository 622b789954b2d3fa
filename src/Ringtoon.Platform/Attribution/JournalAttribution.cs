/*
 * Stands in for campaign attribution by journalling events and earnings under one kit name, while
 * notes go to the logbook instead. Prepare stores only the listener, and Start then gives it the
 * conversion data passed to the constructor.
 */
using Ringtoon.Engine;
using Ringtoon.Platform.Analytics;

namespace Ringtoon.Platform.Attribution;

/// <summary>Attribution that stays on this machine: events go to the journal, and the conversion data is what it was given.</summary>
public sealed class JournalAttribution(EventJournal journal, string deviceId, string conversionData) : IAttributionKit
{
    public const string Kit = "attribution";

    private IAttributionListener? _listener;

    public string DeviceId => deviceId;

    public void Prepare(string developerKey, string appId, IAttributionListener listener) => _listener = listener;

    /// <summary>
    /// The listener is looked up when the delayed call runs, so without an earlier Prepare the data
    /// is dropped silently.
    /// </summary>
    public void Start() => Later.Run(() => _listener?.OnConversionData(conversionData));

    public void Send(string eventName) => journal.Record(Kit, eventName);

    public void SendRevenue(AttributedRevenue revenue) => journal.Record(Kit, "ad_revenue",
        ("network", revenue.Network),
        ("mediation", revenue.Kit.ToString()),
        ("currency", revenue.Currency),
        ("revenue", revenue.Amount),
        ("details", revenue.Details.ToDictionary()));

    public void Note(string topic, string text) => Logbook.Info($"Attribution, {topic}: {text}");
}
