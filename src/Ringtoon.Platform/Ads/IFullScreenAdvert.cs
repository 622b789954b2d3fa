namespace Ringtoon.Platform.Ads;

/// <summary>A loaded interstitial, rewarded or app-open advert. It can be shown once.</summary>
public interface IFullScreenAdvert : IAdvert
{
    event Action<string>? FailedToOpen;

    bool CanShow { get; }

    void Show(Action<AdReward>? rewarded = null);
}

/// <summary>What the user has earned by watching a rewarded advert.</summary>
public readonly record struct AdReward(double Amount, string Type);
