/*
 * Makes game cards in two steps: Card creates the parts without a real size, and Upright then sets
 * the card's size and divides it between cover and title. Menu cards go through both at once.
 * Suggestion cards come back with zero size, so the caller must pass each to ShapeSuggestion,
 * which can be repeated whenever the low or tall form is wanted.
 */
using Ringtoon.App.MiniGames.Framework;
using Ringtoon.App.MiniGames.Host;

namespace Ringtoon.App.Content.Widgets;

/// <summary>A scrolling grid of the games' cards, each a button named by its game's title.</summary>
internal static class GameCards
{
    private const float Rim = 18;
    private const float SuggestionWidth = 312;

    /// <summary>The menu's large cards, two to a row.</summary>
    public static UIGamePreview[] MenuCards(this ScrollView list, GameInfoSO[] games) =>
        [.. games.Select(game => Card(list, game, isInGame: false).Upright(new Vector2(480, 516), Theme.Button))];

    /// <summary>The suggestions' small cards, three to a row. They are still to be shaped.</summary>
    public static UIGamePreview[] SuggestionCards(this ScrollView list, GameInfoSO[] games) =>
        [.. games.Select(game => Card(list, game, isInGame: true))];

    public static float SuggestionHeight(bool isLow) => isLow ? Theme.Target : 288;

    /// <summary>A low card has its cover beside its title.</summary>
    public static void ShapeSuggestion(this UIGamePreview card, bool isLow)
    {
        const float coverWidth = 102;
        // Runs for both forms, because it sets again all that the low branch changes; a low card
        // can thus become tall.
        card.Upright(new Vector2(SuggestionWidth, SuggestionHeight(isLow)), Theme.Small);
        if (!isLow)
            return;

        // The cover is 102 wide and 132 - 2 * 18 = 96 high.
        card.image.Rect.Place = Place.Left(Rim, coverWidth, Theme.Target - 2 * Rim);
        // The title starts at 18 + 102 + 6 = 126 and ends 12 before the right edge, which leaves
        // 174 of the card's 312.
        card.titleText.Rect.Place = Place.Inset(left: Rim + coverWidth + Theme.Outline, right: Theme.Step);
        card.titleText.Style = Theme.Small with { Size = 34, MaxLines = 2 };
    }

    private static UIGamePreview Upright(this UIGamePreview card, Vector2 size, TextStyle titleStyle)
    {
        // Room for the title below the cover: 2 * 52 + 12 = 116 on a menu card, 2 * 36 + 12 = 84
        // on a tall suggestion.
        var titleHeight = 2 * titleStyle.Size + Theme.Step;
        card.SceneObject.Rect.SizeDelta = size;
        card.image.Rect.Place = Place.Inset(Rim, Rim, Rim, titleHeight);
        card.titleText.Rect.Place = Place.BottomBand(Theme.Outline, titleHeight - Theme.Outline, Theme.Step, Theme.Step);
        card.titleText.Style = titleStyle.OneLine();
        return card;
    }

    /// <summary>
    /// The game's title only names the object here; the text starts empty and both badges inactive.
    /// </summary>
    private static UIGamePreview Card(ScrollView list, GameInfoSO game, bool isInGame)
    {
        var card = list.Content.SceneObject.Card(game.Title, Place.Center(0, 0));
        var cover = new Image { Fit = Fit.Cover, CornerRadius = Theme.Corner - Rim };
        var preview = card.Add(new UIGamePreview
        {
            gameInfoSO = game,
            isInGame = isInGame,
            image = card.AddChild("Cover", Place.Fill, cover),
            titleText = card.Text("", Theme.Small, Place.Fill),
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
