using Brixa.Rate;
using MiniGame;
using Ringtoon.App.Screens.Panels;
using Ringtoon.Rehearsal.Driver;

namespace Ringtoon.Rehearsal.Shaking;

/// <summary>Tallies where the monkey has been, so that a clean run can be told from one that got nowhere.</summary>
internal sealed class Reach
{
    private readonly SortedDictionary<string, int> _visits = new(StringComparer.Ordinal);
    private HashSet<string> _before = [];
    private HashSet<string> _now = [];

    /// <summary>The name of the game whose level is loaded.</summary>
    public static string? GameInPlay => Array.Find(LevelManager.I.gameInfos, game => game.id == LevelManager.I.LevelIndex)?.AssetName;

    /// <summary>How often each panel was shown, each game started, won and lost, and so on.</summary>
    public IReadOnlyDictionary<string, int> Visits => _visits;

    /// <summary>Once a frame; what lasts over several frames counts once.</summary>
    public void Look(Phone phone)
    {
        (_before, _now) = (_now, _before);
        _now.Clear();
        Note("Full-screen advert", phone.ShowsAdvert);
        Note("Bottom advert", phone.Kits.Agency.CoveredBottom > 0);
        Note("Camera", !phone.Hardware.StandIn.Showing.TrueForAll(Mishaps.IsFootage));
        Note("Start-up", !UIController.Exists);
        if (!UIController.Exists)
            return;

        foreach (var page in UIController.I.SceneObject.Children)
            Note(page.Name, page.Get<PanelBase>().IsShow);

        Note("Rating prompt", RateManager.I.IsShow);
        if (LevelManager.I.CurrentLevel is { IsGameRun: true })
            Note($"{GameInPlay} {MiniGameManager.Instance.IsWon switch { null => "played", true => "won", false => "lost" }}", true);
    }

    public void Add(string what, int times) => _visits[what] = _visits.GetValueOrDefault(what) + times;

    public override string ToString() => string.Join(", ", _visits.Select(visit => $"{visit.Key} {visit.Value}"));

    private void Note(string what, bool isSo)
    {
        if (isSo && _now.Add(what) && !_before.Contains(what))
            Add(what, 1);
    }
}
