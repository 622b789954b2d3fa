/*
 * Writes usage events and user properties to the journal as they come, told apart by their kit
 * name; starting has nothing to check, so it reports nothing missing, by way of Later.Run.
 */
namespace Ringtoon.Platform.Analytics;

/// <summary>Analytics that stay on this machine, in the journal.</summary>
public sealed class JournalAnalytics(EventJournal journal) : IAnalyticsKit
{
    public const string Kit = "analytics";
    public const string UserPropertyKit = "user-property";

    public void Start(Action<string?> done) => Later.Run(() => done(null));

    public void Send(string eventName, params IReadOnlyList<(string Name, object Value)> parameters) =>
        journal.Record(Kit, eventName, parameters);

    public void SetUserProperty(string name, string value) => journal.Record(UserPropertyKit, name, ("value", value));
}
