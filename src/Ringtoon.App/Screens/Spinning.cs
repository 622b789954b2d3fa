namespace Ringtoon.App.Screens;

/// <summary>Turns its object clockwise without end, in real time: the sign that something is being waited for.</summary>
internal sealed class Spinning : Component
{
    private const double SecondsPerTurn = 1.2;

    protected override void OnFrame() => Transform.LocalAngle = (float)(GameTime.RealNow / SecondsPerTurn % 1) * -360;
}
