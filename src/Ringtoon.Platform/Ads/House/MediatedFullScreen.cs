/*
 * Moves each unit through loading, ready and showing, and passes the outcome on as events of the
 * format. A unit is in _busy while it loads or shows, and in _loaded while an advert waits.
 * Release ends both busy phases.
 */
namespace Ringtoon.Platform.Ads.House;

/// <summary>Keeps one house advert of a full-screen format for each unit. One that is loading or showing ignores loads.</summary>
internal sealed class MediatedFullScreen(HouseAgency agency, AdFormat format, Action<string, AdFormat> paid) : IMediatedFullScreen
{
    private readonly Dictionary<string, HouseFullScreen> _loaded = [];
    private readonly HashSet<string> _busy = [];

    public event Action? Loaded;

    public event Action? FailedToLoad;

    public event Action? Opened;

    public event Action? FailedToOpen;

    public event Action? Clicked;

    public event Action? RewardEarned;

    public event Action? Closed;

    public bool IsReady(string unit) => _loaded.GetValueOrDefault(unit) is { CanShow: true };

    public void Load(string unit)
    {
        // A unit that already holds an advert may load again: success replaces that advert,
        // failure keeps it.
        if (!_busy.Add(unit))
            return;

        agency.Request((advert, _) =>
        {
            if (advert is not null)
                _loaded[unit] = new HouseFullScreen(agency, format, advert);

            Release(unit, advert is null ? FailedToLoad : Loaded);
        });
    }

    public void Show(string unit)
    {
        // Taken out before showing, as an advert is spent even if it fails to open.
        if (!_loaded.Remove(unit, out var advert))
        {
            Later.Run(() => FailedToOpen?.Invoke());
            return;
        }

        // Keeps Load from fetching until the advert closes or fails to open.
        _busy.Add(unit);
        advert.Opened += () => Opened?.Invoke();
        advert.Paid += _ => paid(unit, format);
        advert.Clicked += () => Clicked?.Invoke();
        advert.Closed += () => Release(unit, Closed);
        advert.FailedToOpen += _ => Release(unit, FailedToOpen);
        advert.Show(_ => RewardEarned?.Invoke());
    }

    private void Release(string unit, Action? outcome)
    {
        // Freed before the event is raised, so that a handler of Closed or FailedToLoad can load
        // the same unit at once.
        _busy.Remove(unit);
        outcome?.Invoke();
    }
}
