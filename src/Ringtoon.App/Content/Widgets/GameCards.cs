using Ringtoon.App.MiniGames.Framework;
using Ringtoon.App.MiniGames.Host;

namespace Ringtoon.App.Content.Widgets;

/// <summary>A scrolling grid of the games' cards, each a button named by its game's title.</summary>
internal static class GameCards
{
    private const float Rim = 18;

    /// <summary>The menu's large cards, two to a row.</summary>
    public static UIGamePreview[] MenuCards(this ScrollView list, GameInfoSO[] games) =>
        [.. games.Select(game => Card(list, game, new Vector2(480, 516), Theme.Button, isInGame: false))];

    /// <summary>The suggestions' small cards, three to a row.</summary>
    public static UIGamePreview[] SuggestionCards(this ScrollView list, GameInfoSO[] games) =>
        [.. games.Select(game => Card(list, game, new Vector2(312, 300), Theme.Small, isInGame: true))];

    private static UIGamePreview Card(ScrollView list, GameInfoSO game, Vector2 size, TextStyle titleStyle, bool isInGame)
    {
        var titleHeight = 2 * titleStyle.Size + Theme.Step;
        var card = list.Content.SceneObject.Card(game.Title, Place.Center(size.X, size.Y));
        var titlePlace = Place.BottomBand(Theme.Outline, titleHeight - Theme.Outline, Theme.Step, Theme.Step);
        var cover = new Image { Fit = Fit.Cover, CornerRadius = Theme.Corner - Rim };
        var preview = card.Add(new UIGamePreview
        {
            gameInfoSO = game,
            isInGame = isInGame,
            image = card.AddChild("Cover", Place.Inset(Rim, Rim, Rim, titleHeight), cover),
            titleText = card.Text("", titleStyle.OneLine(), titlePlace),
            notifyObjects = [Badge(card, "NEW", Theme.Sky), Badge(card, "HOT", Theme.Sun)],
        });
        card.Tappable(preview.PlayGame_OnClick);
        return preview;
    }

    private static SceneObject Badge(SceneObject card, string word, Color color)
    {
        var badge = card.Patch(color, Theme.Round, Place.TopLeft(Rim + Theme.Step, Rim + Theme.Step, 132, 60)).Outlined();
        badge.Text(word, Theme.Small.OneLine(), Place.Fill);
        return badge.Inactive();
    }
}
