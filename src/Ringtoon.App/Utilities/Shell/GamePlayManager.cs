/*
 * Holds the state of a level and raises an event channel for each change, so that listeners need
 * not poll it. While enabled, it answers _onGameReady with InitGame, which opens the lobby;
 * StartGame, GameWin, GameOver and Revive then go through Enter.
 */
using Ringtoon.App.Core.Scenes;

namespace Ringtoon.App.Utilities.Shell;

/// <summary>Moves a level through lobby, play, win and loss, and announces each step. The mini-games run without it.</summary>
internal sealed class GamePlayManager : Singleton<GamePlayManager>
{
    internal LoadEventChannelSO? _onLoadGamePlay;
    internal required GameSceneSO _gameplaySceneSO;
    internal required VoidEventChannelSO _onGameReady;
    internal VoidEventChannelSO? _onGameReload;
    internal VoidEventChannelSO? _onGameInit;
    internal VoidEventChannelSO? _onGameActive;
    internal VoidEventChannelSO? _onGameWin;
    internal VoidEventChannelSO? _onGameLose;
    internal VoidEventChannelSO? _onGameRevive;
    internal VoidEventChannelSO? _onChangeCoin;

    public TypeStateGame StateGame { get; set; }

    public bool IscanRevive { get; private set; }

    /// <summary>The coins in the persisted record. Setting them announces the change, and has the record written soon.</summary>
    public long COIN
    {
        // Reads and writes go straight to the record, so no copy here can fall out of step.
        get => DataManager.I.SaveData.Coin;
        set
        {
            DataManager.I.SaveData.Coin = value;
            DataManager.I.SaveSoon();
            _onChangeCoin?.RaiseEvent();
        }
    }

    public void InitGame()
    {
        IscanRevive = true;
        Enter(TypeStateGame.Lobby, _onGameInit);
    }

    public void StartGame() => Enter(TypeStateGame.Playing, _onGameActive);

    /// <summary>
    /// Counts only while playing, so a win after a loss, or a second win, changes and announces
    /// nothing.
    /// </summary>
    public void GameWin()
    {
        if (StateGame == TypeStateGame.Playing)
            Enter(TypeStateGame.GameWin, _onGameWin);
    }

    public void GameOver()
    {
        if (StateGame == TypeStateGame.Playing)
            Enter(TypeStateGame.GameOver, _onGameLose);
    }

    public void Revive()
    {
        // Cleared before the announcement, so that its listeners already read false. InitGame
        // allows a revive again.
        IscanRevive = false;
        Enter(TypeStateGame.Playing, _onGameRevive);
    }

    public void ReloadGame()
    {
        _onLoadGamePlay?.RaiseEvent(_gameplaySceneSO, showLoadingScreen: false, showFade: true);
        _onGameReload?.RaiseEvent();
    }

    protected override void OnEnabled() => _onGameReady.OnEventRaised += InitGame;

    protected override void OnDisabled() => _onGameReady.OnEventRaised -= InitGame;

    private void Enter(TypeStateGame state, VoidEventChannelSO? announcement)
    {
        // Set first, so that a listener which reads StateGame finds the new state.
        StateGame = state;
        announcement?.RaiseEvent();
    }
}
