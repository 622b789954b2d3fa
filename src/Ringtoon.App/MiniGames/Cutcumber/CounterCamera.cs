namespace Ringtoon.App.MiniGames.Cutcumber;

/// <summary>Takes the camera along the counter, a little slower than the knife, and with it all that hangs on this object.</summary>
internal sealed class CounterCamera : Component
{
    internal required Transform _knife;

    /// <summary>The camera's speed as a share of the knife's.</summary>
    internal float _pace = 1;

    private float _knifeStart;

    protected override void OnWake() => _knifeStart = _knife.Position.X;

    protected override void OnLateFrame()
    {
        var x = _pace * (_knife.Position.X - _knifeStart);
        var camera = Camera.Main.Transform;
        camera.Position = camera.Position with { X = x };
        Transform.Position = Transform.Position with { X = x };
    }
}
