using MiniGame.SoundChallenge;

namespace Ringtoon.App.MiniGames.SoundChallenge;

/// <summary>Shows a line while the runner's number is above the next gate's: nothing else tells a child that waiting lowers it.</summary>
internal sealed class WaitAdvice : Component
{
    internal required Player _runner;
    internal required SceneObject _line;

    private List<Wall>? _gates;

    protected override void OnLateFrame() => _line.SetActive(_runner.IsReady && NextGate()?.number < _runner.Number);

    private Wall? NextGate()
    {
        // The course is made under this object, before the runner is ready.
        _gates ??= SceneObject.FindAll<Wall>();
        return _gates.Find(static gate => !gate.IsOpen);
    }
}
