/*
 * Holds one advert and draws it through ViewLayout whenever the view is loaded, shown, allowed by
 * consent and has a height. Changes of state go through Redraw, which takes down the old drawing,
 * builds a new one if those conditions hold, and tells the agency whether the view is up. Load and
 * Show may come in either order.
 */
using Ringtoon.Engine;
using Ringtoon.Engine.Scenes;
using Ringtoon.Engine.UI;

namespace Ringtoon.Platform.Ads.House;

/// <summary>A house advert that shares the screen with the app: a banner, a medium rectangle or the native strip.</summary>
internal sealed class HouseView(HouseAgency agency, string name, Vector2 size) : HouseImpression(agency), IBannerAdvert
{
    public static readonly Vector2 BannerSize = new(Screen.Width, 72 * HouseAgency.Density);
    public static readonly Vector2 RectangleSize = new Vector2(300, 250) * HouseAgency.Density;

    private const float UnfoldedHeight = 280 * HouseAgency.Density;

    private HouseAdvert? _advert;
    private SceneObject? _drawn;
    private bool _isShown;
    private bool _isUnfolded;
    private bool _isDisposed;

    public event Action? Loaded;

    public event Action<string>? FailedToLoad;

    public bool IsCollapsible { get; private set; }

    /// <summary>Whether the advert that it holds has been on screen.</summary>
    public bool WasSeen { get; private set; }

    // After a change to one of these, redraw.
    public Vector2 Size { get; set; } = size;

    public AdPosition Position { get; set; } = AdPosition.Bottom;

    /// <summary>When set, takes the place of <see cref="Position"/>: pixels from the screen's top left corner.</summary>
    public Vector2? Corner { get; set; }

    public Color? Background { get; set; }

    /// <summary>
    /// Doesn't say whether the view is on screen; the agency counts only views noted as up and
    /// takes the tallest.
    /// </summary>
    public float CoveredBottom => Corner is null && Position == AdPosition.Bottom ? Height : 0;

    /// <summary>
    /// Unfolded, a view is 280 * 2 = 560 pixels high whatever its Size; folded, a banner is 144.
    /// </summary>
    private float Height => _isUnfolded ? UnfoldedHeight : Size.Y;

    /// <summary>
    /// A corner wins over any position, and a position other than top or center means the bottom
    /// edge.
    /// </summary>
    private Place Place => (Corner, Position) switch
    {
        ({ } corner, _) => Place.TopLeft(corner.X, corner.Y, Size.X, Height),
        (_, AdPosition.Top) => Place.Top(0, Size.X, Height),
        (_, AdPosition.Center) => Place.Center(Size.X, Height),
        _ => Place.Bottom(0, Size.X, Height),
    };

    public static HouseView Of(HouseAgency agency, AdFormat format) =>
        format == AdFormat.Rectangle ? new(agency, "Rectangle advert", RectangleSize) : new(agency, "Banner advert", BannerSize);

    public void Load(params (string Name, string Value)[] extras) => Agency.Request((advert, error) =>
    {
        // An answer that arrives after disposal is dropped without raising an event.
        if (_isDisposed)
            return;

        if (advert is null)
        {
            // The advert loaded earlier, if there is one, stays on screen.
            FailedToLoad?.Invoke(error!);
            return;
        }

        (_advert, WasSeen) = (advert, false);
        // Only the option's name counts. Each load sets this anew, so a later one without the
        // option folds the view; folding by hand leaves IsCollapsible true.
        IsCollapsible = _isUnfolded = extras.Any(extra => extra.Name == "collapsible");
        Redraw();
        Loaded?.Invoke();
    });

    public void Show() => SetShown(true);

    public void Hide() => SetShown(false);

    public void SetShown(bool shown)
    {
        if (_isShown == shown)
            return;

        _isShown = shown;
        Redraw();
    }

    public override void Dispose()
    {
        _isDisposed = true;
        Redraw();
    }

    public void Redraw()
    {
        _drawn?.Destroy();
        _drawn = null;
        if (_isShown && !_isDisposed && Agency.HasConsent && Size.Y > 0 && _advert is { } advert)
        {
            _drawn = ViewLayout.Show(name, Place, advert, Background, () => Click(advert), _isUnfolded ? Fold : null);
            // An advert counts as seen the first time it is drawn, so hiding and showing it again
            // reports nothing. The report is deferred, so Loaded is raised before Seen when a load
            // draws the advert.
            if (!WasSeen)
                Later.Run(ReportSeen);

            WasSeen = true;
        }

        // Needed even when nothing was drawn, because the agency then drops the view and works out
        // the covered height again.
        Agency.NoteView(this, isUp: _drawn is not null);
    }

    private void Fold()
    {
        _isUnfolded = false;
        Redraw();
    }
}
