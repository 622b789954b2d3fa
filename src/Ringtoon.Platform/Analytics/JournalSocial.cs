namespace Ringtoon.Platform.Analytics;

/// <summary>A social kit that only notes activations in the journal, and never covers the game.</summary>
public sealed class JournalSocial(EventJournal journal) : ISocialKit
{
    public bool IsStarted { get; private set; }

    public void Start(Action done, Action<bool> gameShown) => Later.Run(() =>
    {
        IsStarted = true;
        done();
    });

    public void ReportActivation() => journal.Record("social", "app_activated");
}
