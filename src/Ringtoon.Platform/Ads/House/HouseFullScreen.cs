using Ringtoon.Engine.Scenes;
using Ringtoon.Engine.Timing;

namespace Ringtoon.Platform.Ads.House;

/// <summary>A loaded full-screen house advert. It takes all input from the moment it is asked for, and can be closed at once.</summary>
/// <remarks>Game time stands still behind it, as behind another app on a phone, so that nothing the user must beat runs out unseen.</remarks>
internal sealed class HouseFullScreen(HouseAgency agency, AdFormat format, HouseAdvert advert)
    : HouseImpression(agency), IFullScreenAdvert
{
    /// <summary>How long a rewarded advert must be watched.</summary>
    private const float RewardSeconds = 5;

    private SceneObject? _page;
    private bool _isSpent;

    public event Action<string>? FailedToOpen;

    public bool CanShow => !_isSpent && Agency.HasConsent;

    public void Show(Action<AdReward>? rewarded = null)
    {
        var error = Obstacle();
        _isSpent = true;
        if (error is not null)
        {
            Later.Run(() => FailedToOpen?.Invoke(error));
            return;
        }

        var rewardTime = format == AdFormat.Rewarded ? RewardSeconds : 0;
        _page = FullScreenLayout.Show(format, advert, rewardTime, Follow, Close);
        Cover(true);
        Later.Run(ReportOpened);
        Later.Run(ReportSeen);
        if (rewardTime > 0)
            Later.Run(() => Reward(rewarded), rewardTime);
    }

    /// <summary>One that is on screen stays until the user closes it.</summary>
    public override void Dispose() => _isSpent = true;

    private string? Obstacle() =>
        !CanShow ? "The advert can no longer be shown."
        : Agency.IsCoveringApp ? "Another full-screen advert is showing."
        : Agency.Stock.Failure == AdvertFailure.Show ? "Adverts are set to fail."
        : null;

    private void Reward(Action<AdReward>? rewarded)
    {
        if (_page is not null)
            rewarded?.Invoke(new AdReward(1, "reward"));
    }

    private void Follow()
    {
        Click(advert);
        if (format != AdFormat.Rewarded)
            Close();
    }

    private void Close()
    {
        _page?.Destroy();
        _page = null;
        Cover(false);
        Later.Run(ReportClosed);
    }

    private void Cover(bool isCovering)
    {
        Agency.IsCoveringApp = isCovering;
        if (isCovering)
            GameTime.Hold(this);
        else
            GameTime.Release(this);
    }
}
