namespace Ringtoon.App.MiniGames.Host;

/// <summary>A touch blocker for a level, and the handlers of its skip and replay buttons, which only show adverts.</summary>
internal sealed class GamePlayUI : Component
{
    internal required SceneObject noInteraction;

    public bool Interaction
    {
        get => !noInteraction.IsSwitchedOn;
        set => noInteraction.SetActive(!value);
    }

    public void OnClickSkipButton() => AdsManager.Instance.ShowInterstitial(static () => { }, "mini_game_click_skip");

    public void OnClickReplayButton() => AdsManager.Instance.ShowInterstitial(static () => { }, "mini_game_click_replay");
}
