using Ringtoon.App.Content.Catalogues;
using Ringtoon.App.Content.Widgets;
using Ringtoon.App.MiniGames.Host;
using Ringtoon.App.MiniGames.Shared;
using Ringtoon.App.Screens;

namespace Ringtoon.App.Content.Layouts;

/// <summary>The board of suggested games after a round. It always shows every game, with the character's face above it.</summary>
internal static class EndBoardLayout
{
    private const int Columns = 3;
    private const int Rows = 2;
    private const float Side = Theme.Margin - Theme.Step;

    /// <summary>How far the window runs on under a large advert, which brings the face down into view.</summary>
    private const float WindowOverhang = 132;

    /// <param name="videoView">What the call's window fills after a round.</param>
    public static (SceneObject Board, UISuggestGame Suggestions) Build(SceneObject overlay, SceneObject videoView)
    {
        var (boardStand, listStand) = (Stand(overlay, "End board"), Stand(overlay, "Suggested games"));
        var board = boardStand.Card("Board", Place.Fill, Theme.Paper);
        var heading = board.Text("Play another game!", Theme.Title.OneLine(), Place.Fill);
        var list = listStand.List("Suggestions", Place.Fill, Columns);
        var rows = list.Content.SceneObject.Get<FlowLayout>();
        var cards = list.SuggestionCards(Games.All);

        overlay.Add(new TwoLooks { _condition = () => BottomAdRoom.Height > Screen.Height / 4, _arrange = Arrange });
        return (boardStand, listStand.Add(new UISuggestGame { gameInfos = Games.All, uiGamePreviews = cards }));

        void Arrange(bool isLow)
        {
            foreach (var card in cards)
                card.ShapeSuggestion(isLow);

            var headingHeight = isLow ? 96 : 120;
            var listHeight = Rows * (GameCards.SuggestionHeight(isLow) + rows.RowSpacing) + rows.PaddingTop;
            rows.PaddingBottom = rows.RowSpacing;
            heading.Style = (isLow ? Theme.Button : Theme.Title).OneLine();
            heading.Rect.Place = Place.TopBand(Theme.Gap, headingHeight - Theme.Gap);
            list.Rect.Place = Place.BottomBand(0, listHeight, Side, Side);

            // It runs off the screen at the sides and the bottom, so only its top edge shows its outline.
            board.Rect.Place = Place.BottomBand(-Theme.Corner, Theme.Corner + listHeight + headingHeight, -Theme.Outline, -Theme.Outline);
            videoView.Rect.Place = Place.Inset(bottom: isLow ? -WindowOverhang : 0);
        }
    }

    /// <summary>The board and its cards are switched on apart, and spring up alike from the foot of the screen. Neither takes a
    /// press until it has popped in, nor a drum that went on through the round: a child who drummed through it is still drumming
    /// when it comes, and one who taps steadily gets what it aims at.</summary>
    private static SceneObject Stand(SceneObject overlay, string name)
    {
        var stand = overlay.AddChild(name, Place.Fill.PivotedAt(0.5f, 0), new PopIn()).SceneObject;
        stand.Add(new FadeGroup { EntranceSeconds = PopIn.Seconds, Settles = true });
        return stand;
    }
}
