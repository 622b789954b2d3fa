/*
 * Keeps an app-open advert in stock and judges whether it is still fresh enough to show. LoadAd
 * fills the holder and notes an expiry time, and ShowAd shows the advert only before that time.
 * When the advert closes, the next is loaded and the closing time is handed to AdsManager, whose
 * capping counts from it.
 */
using Ringtoon.Platform.Ads;

namespace Ringtoon.App.Services.Ads;

/// <summary>Holds the app-open advert, and loads the next when it closes. A failed load is not retried.</summary>
internal sealed class AdmobAOAManager : Component
{
    private static readonly TimeSpan TIMEOUT = TimeSpan.FromHours(4);

    private readonly HeldAdvert _appOpenAd = new(AdFormat.AppOpen, "App open")
    {
        EmptyAnswerError = "Unexpected error: App open ad load event fired with  null ad and null error.",
    };

    private DateTime _expireTime;

    static AdmobAOAManager() => RunState.OnReset(() => I = null!);

    public static AdmobAOAManager I { get; private set; } = null!;

    public string GetID() => Remote.Text(EnumRemoteVariable.OPEN_AD_UNIT_ID);

    public void LoadAd() => _appOpenAd.Load(GetID(), advert =>
    {
        // Counted from the load and not from the show: an advert loaded at 10:00 is ready until
        // just before 14:00.
        _expireTime = GameTime.LocalNow + TIMEOUT;
        advert.Closed += OnClosed;
    });

    public bool IsReadyToShow() => _appOpenAd.CanShow && GameTime.LocalNow < _expireTime;

    public void ShowAd()
    {
        if (IsReadyToShow())
            _appOpenAd.Show();
        else
            _appOpenAd.LogNotReady();
    }

    public void DestroyAd() => _appOpenAd.Destroy();

    public void LogResponseInfo()
    {
        if (_appOpenAd.Advert is { } advert)
            Logbook.Info($"{advert.Origin}");
    }

    protected override void OnWake() => I = this;

    private void OnClosed()
    {
        LoadAd();
        AdsManager.Instance.TimeCloseAOA = GameTime.UtcNow;
    }
}
