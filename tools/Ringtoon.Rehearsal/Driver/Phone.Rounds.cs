using MiniGame;
using Ringtoon.App.Content.Catalogues;
using Ringtoon.App.MiniGames.Host;
using Ringtoon.App.Screens.Panels;
using Ringtoon.Engine;
using Ringtoon.Engine.Input;
using Ringtoon.Rehearsal.Players;

namespace Ringtoon.Rehearsal.Driver;

/// <summary>Getting into a round of a mini-game, and through it.</summary>
internal sealed partial class Phone
{
    /// <summary>Longer than any round.</summary>
    private const double RoundSeconds = 120;

    /// <summary>Whether the present or last round was won; none until its verdict.</summary>
    public bool? Verdict => MiniGameManager.Instance.IsWon;

    /// <summary>From home, or in place of an earlier round: starts a game, by its asset's name, and gives it its first frame.</summary>
    /// <param name="seed">What the round's chance starts from.</param>
    public Phone StartRound(string game, int seed = 1)
    {
        if (Pointer.IsHeld)
            Release();

        if (Shows<PanelHome>())
        {
            // The call would start the menu's level at a moment of the footage's choosing, which no seed could repeat.
            ChooseGame(game);
            MiniGameManager.Instance.Hide();
            ChooseCaller(1);
        }

        Chance.Reseed(seed);
        MiniGameManager.Instance.LoadGame(Games.Named(game));
        UIController.I.Get<PanelPlayGame>().PlaySuggestGame();
        MiniGameManager.Instance.StartPlay();
        return Step();
    }

    /// <summary>Lets a player play, or with none keeps its hands off, until something is so or the round has its verdict.</summary>
    public Phone Play(ScriptedPlayer? player, Func<bool>? until = null) => WaitUntil(
        () =>
        {
            if (Verdict is not null || until?.Invoke() == true)
                return true;

            player?.TakeTurn(this);
            return false;
        },
        RoundSeconds,
        "the round's verdict");

    /// <summary>Plays the rounds with the seeds 1, 2, 3 and so on, each with a new player, and counts those that are won.</summary>
    /// <param name="firstSeed">Where the seeds start instead.</param>
    public int CountWins(string game, Func<ScriptedPlayer?> newPlayer, int rounds = 20, int firstSeed = 1) =>
        Enumerable.Range(firstSeed, rounds).Count(seed => StartRound(game, seed).Play(newPlayer()).Verdict == true);

    /// <summary>From the home screen to the pick of a caller, with the game's level waiting behind it.</summary>
    public Phone ChooseGame(string game) => Tap("Games").PastAdvert().Tap(Games.Named(game).Title).PastAdvert();

    /// <summary>Picks a caller by its place in the grid, from 1, and waits for its footage to play or fail.</summary>
    public Phone ChooseCaller(int number)
    {
        if (CanTap("Allow"))
            Tap("Allow");

        var call = Tap($"Contact {number}", thenWait: 0).PastAdvert().Find<UICallInGame>();
        return WaitInRealTime(() => !call.cover.IsSwitchedOn);
    }
}
