namespace Ringtoon.App.Utilities.Shell;

/// <summary>Two debug commands that end the level being played.</summary>
internal sealed class GameCheat : Component
{
    public void OnCheatWin() => GamePlayManager.I.GameWin();

    public void OnCheatLose() => GamePlayManager.I.GameOver();
}
