namespace Ringtoon.Platform.Analytics;

/// <summary>A social network's kit, which only wants to know that the app is in use.</summary>
public interface ISocialKit
{
    bool IsStarted { get; }

    /// <param name="gameShown">Gets false when the kit covers the app with a screen of its own, and true when that goes.</param>
    void Start(Action done, Action<bool> gameShown);

    void ReportActivation();
}
