namespace Ringtoon.App.Calls.Video;

/// <summary>What both call screens do when the app comes back from the background.</summary>
internal static class CallReturn
{
    private const float AppOpenPause = 1;

    /// <summary>Allows app-open adverts again, but too late for this return, which may be from the camera's permission dialog.</summary>
    public static void AllowAppOpenSoon(Component call) =>
        call.After(AppOpenPause, static () => AdsManager.Instance.IsCanShowAOAWhenBackToGame = true).InRealTime();
}
