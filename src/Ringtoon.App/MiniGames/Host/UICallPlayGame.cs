/*
 * Handles a tap on a character's cell: it announces the character to subscribers, shows an advert
 * and logs the pick if the cell is unlocked or calls UnlockOwn if not, then stores the character
 * in MiniGameManager.
 */
using MiniGame;
using Ringtoon.App.Calls.Characters;
using Ringtoon.App.Calls.Video;
using Ringtoon.App.Screens;

namespace Ringtoon.App.MiniGames.Host;

/// <summary>One character in the pick of whom to play with.</summary>
internal sealed class UICallPlayGame : ContactCell
{
    static UICallPlayGame() => RunState.OnReset(static () => OnSelectEvent = null);

    public static event Action<CharacterInfoSO>? OnSelectEvent;

    public override void Select_OnClick()
    {
        // Subscribers run before MiniGameManager is given this character, so they have to take it
        // from the argument.
        OnSelectEvent?.Invoke(_characterInfoSO);
        if (_isUnlocked)
        {
            AdsManager.Instance.ShowInterstitial(static () => { }, "SelectCall_Game");
            AnalyticsManager.Instance.LogEvent("SelectCall_Game", "NameChar", _characterInfoSO.AssetName);
        }
        else
        {
            UnlockOwn();
        }

        MiniGameManager.Instance.CharacterInfoSO = _characterInfoSO;
        Feedback.Button();
    }
}
