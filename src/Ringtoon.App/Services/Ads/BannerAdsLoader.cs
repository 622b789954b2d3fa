namespace Ringtoon.App.Services.Ads;

/// <summary>Keeps the banner on while its object is enabled.</summary>
internal sealed class BannerAdsLoader : Component
{
    protected override void OnEnabled()
    {
        if (AdsManager.Instance.IsAlive())
            AdsManager.Instance.ShowBanner();
    }

    protected override void OnDisabled()
    {
        if (AdsManager.Instance.IsAlive())
            AdsManager.Instance.HideBanner();
    }
}
