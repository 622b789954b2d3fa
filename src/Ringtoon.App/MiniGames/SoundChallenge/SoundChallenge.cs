/*
 * At the first frame it listens for the time-out, spawns a course picked by chance, and only then
 * marks the runner ready. While the game isn't done, a tap outside the interface raises the
 * runner's number. A time-out loses outright, while Finish lets the runner's IsWin decide; both
 * stop the runner first.
 */
using Ringtoon.App.Screens.Haptics;
using Ringtoon.Platform.Devices;

namespace MiniGame.SoundChallenge;

/// <summary>SoundChallenge's controller: it picks a course, starts the runner, and turns taps into its number.</summary>
internal sealed class SoundChallenge : IGamePrepare
{
    internal required Player _player;

    /// <summary>The courses.</summary>
    internal required Template[] _levels;

    public void SetLevel(int index) => _levels[int.Clamp(index, 0, _levels.Length - 1)].Spawn(SceneObject);

    public void TimeOutCallback()
    {
        EndRun();
        MiniGameManager.Instance.Lose();
    }

    public void Finish()
    {
        EndRun();
        MiniGameManager.Instance.Decide(won: !IsLose());
    }

    public bool IsLose() => !_player.IsWin;

    protected override void OnFirstFrame()
    {
        MiniGameManager.OnTimeOutEvent += TimeOutCallback;
        base.OnFirstFrame();
        SetLevel(Chance.Integer(0, _levels.Length));
        _player.IsReady = true;
    }

    protected override void OnFrame()
    {
        if (levelController.isGameDone || !Pointer.WasPressed || Pointer.IsOverInterface)
            return;

        inputHandler.Touch();
        _player.IncreaseNumber();
        // Starting the decay again drops the running wait, so the new number gets its full second
        // before it can fall.
        _player.StartDecrease();
        HapticManager.I.PlayHaptic(HapticPreset.Failure);
    }

    protected override void OnDestroyed() => MiniGameManager.OnTimeOutEvent -= TimeOutCallback;

    private void EndRun()
    {
        levelController.isGameDone = true;
        _player.Stop();
    }
}
