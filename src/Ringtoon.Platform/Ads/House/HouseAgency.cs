using Ringtoon.Engine;
using Ringtoon.Engine.Timing;
using Ringtoon.Platform.Devices;

namespace Ringtoon.Platform.Ads.House;

/// <summary>Stands behind both advert kits and both plugins on a desktop: it deals out the house adverts and knows which are up.</summary>
public sealed class HouseAgency(Func<bool> hasConsent, IToast toast) : IAdSpace
{
    internal const string Network = "House";
    internal const string Currency = "USD";

    /// <summary>Screen pixels to a density-independent unit, which is one desktop pixel in the window as it first opens.</summary>
    internal const float Density = 2;

    private readonly List<HouseView> _views = [];
    private int _dealt;

    public AdvertStock Stock { get; set; } = AdvertStock.Ready;

    /// <summary>The adverts on offer, dealt in turn.</summary>
    public IReadOnlyList<HouseAdvert> Adverts { get; set; } = [];

    public float CoveredBottom { get; private set; }

    public bool IsTurnedOff => Stock.IsOff;

    /// <summary>Whether a full-screen advert is up; there is never more than one.</summary>
    public bool IsCoveringApp { get; internal set; }

    internal bool HasConsent => hasConsent();

    /// <summary>Takes down the views that are up once consent is withdrawn.</summary>
    public void FollowConsent()
    {
        foreach (var view in _views.ToArray())
            view.Redraw();
    }

    /// <param name="done">Gets the advert, or else the error; never while adverts are turned off.</param>
    internal void Request(Action<HouseAdvert?, string?> done)
    {
        if (IsTurnedOff)
            return;

        Later.Run(() =>
        {
            if (!HasConsent)
                done(null, "The user has not agreed to adverts.");
            else if (Adverts.Count > 0 && (Stock.Fill >= 1 || (Stock.Fill > 0 && Chance.Fraction < Stock.Fill)))
                done(Deal(), null);
            else
                done(null, "No fill.");
        }, Stock.Delay);
    }

    internal void Follow(HouseAdvert advert) => toast.Show(advert.Directions);

    internal void NoteView(HouseView view, bool isUp)
    {
        _views.Remove(view);
        if (isUp)
            _views.Add(view);

        CoveredBottom = _views.Select(other => other.CoveredBottom).DefaultIfEmpty().Max();
    }

    private HouseAdvert Deal()
    {
        // Starting with the day keeps every run from opening with the same advert.
        var first = GameTime.LocalNow.DayOfYear;
        return Adverts[(first + _dealt++) % Adverts.Count];
    }
}
