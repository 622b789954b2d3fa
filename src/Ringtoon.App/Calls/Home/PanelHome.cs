/*
 * Opens each mode by one path: feedback and logging come first, then an interstitial whose
 * callback shows the mode's panel.
 */
using Ringtoon.App.Screens;

/// <summary>The home screen, from which the three modes open. It stays shown beneath them.</summary>
internal sealed class PanelHome : PanelBase
{
    public void VideoCall_OnClick() => Open<PanelVideoCallContact>("SelectMode_VideoCall", "PanelHome_VideoCall");

    public void Message_OnClick() => Open<PanelMessageContact>("SelectMode_Message", "PanelHome_Message");

    public void PlayGame_OnClick() => Open<PanelMenuGame>("SelectMode_MenuGame", "PanelHome_MenuGame");

    private static void Open<T>(string modeEvent, string button) where T : PanelBase
    {
        Feedback.Button();
        AnalyticsManager.Instance.LogEvent(modeEvent);
        AnalyticsManager.LogButtonClick(button);
        // The button's name serves as the advert's placement too, and T alone tells the callback
        // which panel to show.
        AdsManager.Instance.ShowInterstitial(static () => UIController.I.Show<T>(), placement: button);
    }
}
