/*
 * Fills its preview cards from the level manager's list of games, and on back requests an
 * interstitial, handing over its own Hide as the callback.
 */
using MiniGame;
using Ringtoon.App.MiniGames.Host;
using Ringtoon.App.Screens;

/// <summary>The menu of the mini-games, with a card for each.</summary>
internal sealed class PanelMenuGame : PanelBase
{
    internal required UIGamePreview[] uiGamePreviews;

    public void Setup() => UIGamePreview.Fill(uiGamePreviews, LevelManager.I.gameInfos);

    public void Back_OnClick()
    {
        Feedback.Button();
        AnalyticsManager.LogButtonClick("PanelMenuGame_Back");
        AdsManager.Instance.ShowInterstitial(() => Hide(), "PanelMenuGame_Back");
    }
}
