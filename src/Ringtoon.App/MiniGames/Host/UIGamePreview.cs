using MiniGame;
using Ringtoon.App.MiniGames.Framework;

namespace Ringtoon.App.MiniGames.Host;

/// <summary>A game's card, on the menu or among the suggestions after a round.</summary>
internal sealed class UIGamePreview : Component
{
    internal required Label titleText;
    internal required Image image;

    /// <summary>The badges, in the order of <see cref="NotifyType"/>.</summary>
    internal required SceneObject[] notifyObjects;

    /// <summary>Whether the card is a suggestion, whose game starts in the call that is running.</summary>
    internal bool isInGame;

    internal required GameInfoSO gameInfoSO;

    public enum NotifyType
    {
        New,
        Hot,
        None,
    }

    /// <summary>Gives each card the game at its own position.</summary>
    public static void Fill(UIGamePreview[] cards, GameInfoSO[] games)
    {
        foreach (var (index, card) in cards.Index())
            card.Setup(games[index]);
    }

    public void Setup() => (titleText.Text, image.Sprite) = (gameInfoSO.Title, gameInfoSO.Image);

    public void Setup(GameInfoSO gameInfoSO)
    {
        this.gameInfoSO = gameInfoSO;
        Setup();
    }

    public void Setup(NotifyType notifyType) => Setup(gameInfoSO, notifyType);

    public void Setup(GameInfoSO gameInfoSO, NotifyType notifyType)
    {
        this.gameInfoSO = gameInfoSO;
        SetNotify(notifyType);
    }

    public void SetNotify(NotifyType notifyType)
    {
        Setup();
        foreach (var (index, badge) in notifyObjects.Index())
            badge.SetActive(index == (int)notifyType);
    }

    /// <summary>The screen changes at once; it doesn't wait for the advert.</summary>
    public void PlayGame_OnClick()
    {
        // The menu can still be touched while it slides out, by when the call around the first card's game may have begun.
        if (!isInGame && !UIController.I.Get<PanelMenuGame>().IsShow)
            return;

        MiniGameManager.Instance.LoadGame(gameInfoSO);
        if (isInGame)
        {
            UIController.I.Get<PanelPlayGame>().PlaySuggestGame();
            MiniGameManager.Instance.StartPlay();
        }
        else
        {
            UIController.I.Hide<PanelMenuGame>();
            UIController.I.Hide<PanelHome>();
            UIController.I.Show<PanelPlayGame>();
        }

        AnalyticsManager.Instance.LogEvent("Select_Game", "Game_Name", gameInfoSO.AssetName);
        AdsManager.Instance.ShowInterstitial(static () => { }, "Select_Game");
    }
}
