using Ringtoon.Desktop;
using Ringtoon.Engine.UI;
using Ringtoon.Platform;
using Ringtoon.Platform.Analytics;

namespace Ringtoon.Rehearsal.Driver;

/// <summary>What the service kits have been told.</summary>
internal sealed partial class Phone
{
    /// <summary>All that was reported since the phone was set up, to any kit, oldest first.</summary>
    public List<JournalEntry> Journal { get; } = [];

    public DesktopKits Kits => _run.Kits;

    /// <summary>The analytics events, each as its name followed by its values: "ButtonClick PanelChat_Back".</summary>
    public IEnumerable<string> Events => Journal.Where(entry => entry.Kit == JournalAnalytics.Kit)
        .Select(entry => string.Join(' ', [entry.Name, .. entry.Values.Values]).TrimEnd());

    public bool ShowsAdvert => Kits.Agency.IsCoveringApp;

    /// <summary>Whether the phone asks something on a card of its own, such as consent, over the app.</summary>
    public bool ShowsSystemCard => Stage.Scenes.FindAll<Canvas>().Exists(canvas => canvas.Order == SystemStyle.CardOrder);

    /// <summary>Sits through the full-screen advert and closes it, if there is one.</summary>
    public Phone PastAdvert() => ShowsAdvert ? WaitUntil(() => CanTap("Close advert")).Tap("Close advert", thenWait: 1) : this;

    private AppRun Watching(AppRun run)
    {
        run.Kits.Agency.Stock = _setup.Adverts;
        run.Kits.Journal.Recorded += Journal.Add;
        return run;
    }
}
