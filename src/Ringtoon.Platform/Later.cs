using Ringtoon.Engine;
using Ringtoon.Engine.Timing;

namespace Ringtoon.Platform;

/// <summary>Gives a kit's answers as a phone's kits do: in a later frame, on the main thread, whatever the game's time is doing.</summary>
internal sealed class Later : StageService
{
    private readonly List<(double Due, Action Answer)> _waiting = [];

    public static void Run(Action answer, double seconds = 0) =>
        Stage.Current.Service<Later>()._waiting.Add((GameTime.RealNow + seconds, answer));

    protected override void OnInput()
    {
        for (var i = 0; i < _waiting.Count; i++)
        {
            if (_waiting[i].Due > GameTime.RealNow)
                continue;

            Stage.Current.MainThread.Post(_waiting[i].Answer);
            _waiting.RemoveAt(i--);
        }
    }
}
