using MiniGame;
using Ringtoon.Engine;
using Ringtoon.Rehearsal.Driver;

namespace Ringtoon.Rehearsal.Shaking;

/// <summary>Counts how each round ends, and fails on a second ending: a verdict that changes, or a finish event that comes again.</summary>
/// <remarks>The framework reports a game that decides twice; this sees what reaches the screens, whatever the framework lets through.</remarks>
internal sealed class Endings(Phone phone)
{
    private Stage? _watched;
    private LevelController? _round;
    private bool? _verdict;
    private LevelController? _finished;
    private string? _complaint;

    /// <summary>Once a frame.</summary>
    public void Look()
    {
        if (phone.Stage != _watched)
        {
            // Each run of the app starts with no handlers on the framework's events.
            _watched = phone.Stage;
            MiniGameManager.OnFinishGameEvent += OnFinished;
        }

        if (_complaint is not null)
            throw new RehearsalException(_complaint);

        if ((LevelManager.Exists ? LevelManager.I.CurrentLevel : null) is not { } level)
            return;

        if (level != _round)
            (_round, _verdict) = (level, null);

        var verdict = MiniGameManager.Instance.IsWon;
        if (_verdict is not null && verdict != _verdict)
            throw new RehearsalException($"A round that was {Said(_verdict)} is now {Said(verdict)}.");

        _verdict = verdict;
    }

    private static string Said(bool? verdict) => verdict switch { true => "won", false => "lost", null => "undecided" };

    private void OnFinished()
    {
        if (_finished == _round)
            _complaint ??= "A round's finish event came a second time.";

        _finished = _round;
    }
}
