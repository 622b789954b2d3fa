namespace Ringtoon.Platform.Ads;

/// <summary>One full-screen format of the mediation kit. Every show ends in <see cref="Closed"/> or <see cref="FailedToOpen"/>.</summary>
public interface IMediatedFullScreen
{
    event Action? Loaded;

    event Action? FailedToLoad;

    event Action? Opened;

    event Action? FailedToOpen;

    event Action? Clicked;

    /// <summary>Only a rewarded advert raises this, before it closes.</summary>
    event Action? RewardEarned;

    event Action? Closed;

    bool IsReady(string unit);

    void Load(string unit);

    void Show(string unit);
}
