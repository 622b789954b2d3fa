using Ringtoon.App.MiniGames.Framework;

namespace Ringtoon.App.MiniGames.Host;

/// <summary>The games that are offered when a round is over.</summary>
internal sealed class UISuggestGame : Component
{
    internal required UIGamePreview[] uiGamePreviews;
    internal required GameInfoSO[] gameInfos;

    public void Setup() => UIGamePreview.Fill(uiGamePreviews, gameInfos);
}
