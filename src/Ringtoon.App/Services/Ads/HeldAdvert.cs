using Ringtoon.Platform.Ads;

namespace Ringtoon.App.Services.Ads;

/// <summary>The one advert of a full-screen format that is held from the mobile-ads kit, with the log of its life.</summary>
/// <param name="title">The format as the log names it at the start of a sentence.</param>
internal sealed class HeldAdvert(AdFormat format, string title)
{
    private readonly string _name = title.ToLowerInvariant();

    public IFullScreenAdvert? Advert { get; private set; }

    /// <summary>What is logged when a load answers with neither an advert nor an error.</summary>
    public string EmptyAnswerError { get; init; } = $"Unexpected error: {title} load event fired with null ad and null error.";

    public bool CanShow => Advert is { CanShow: true };

    /// <summary>Logs the events that adverts of every format share, and reports the revenue.</summary>
    public static void Follow(IAdvert advert, string subject)
    {
        advert.Paid += payment =>
        {
            Logbook.Info($"{subject} paid {payment.Micros} {payment.Currency}.");
            AdmobManager.Instance.LogAdRevenueAdmob(payment, advert.Origin);
        };
        advert.Seen += () => Logbook.Info($"{subject} recorded an impression.");
        advert.Clicked += () => Logbook.Info($"{subject} was clicked.");
        advert.Opened += () => Logbook.Info($"{subject} full screen content opened.");
        advert.Closed += () => Logbook.Info($"{subject} full screen content closed.");
    }

    public void Load(string unit, Action<IFullScreenAdvert> loaded, Action? failed = null)
    {
        Destroy();
        Logbook.Info($"Loading {_name} ad.");
        Handset.Current.Kits.MobileAds.Load(format, unit, (advert, error) =>
        {
            if (error is not null || advert is null)
            {
                failed?.Invoke();
                Logbook.Error(error is null ? EmptyAnswerError : $"{title} ad failed to load an ad with error : {error}");
                return;
            }

            Logbook.Info($"{title} ad loaded with response : {advert.Origin}");
            Advert = advert;
            Follow(advert, $"{title} ad");
            advert.FailedToOpen += reason => Logbook.Error($"{title} ad failed to open full screen content with error : {reason}");
            loaded(advert);
        });
    }

    public void Show(Action<AdReward>? rewarded = null)
    {
        Logbook.Info($"Showing {_name} ad.");
        Advert?.Show(rewarded);
    }

    /// <summary>Says that there is no advert to show: a fault while adverts are on, and the way of things while they are off.</summary>
    public void LogNotReady()
    {
        if (!Handset.Current.Kits.AdSpace.IsTurnedOff)
            Logbook.Error($"{title} ad is not ready yet.");
    }

    public void Destroy()
    {
        if (Advert is null)
            return;

        Logbook.Info($"Destroying {_name} ad.");
        Advert.Dispose();
        Advert = null;
    }
}
