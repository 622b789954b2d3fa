namespace Ringtoon.App.Utilities.Shell;

/// <summary>Moves and zooms a rig of cameras as one. A new move replaces the move under way, and a new zoom the zoom.</summary>
internal sealed class CameraManager : Singleton<CameraManager>
{
    internal Camera[] _cameras = [];

    private Tween?[] _tweenerZooms = [];
    private Tween?[] _tweenerMoves = [];

    public void DoMove(Vector3 target, float time) => Replace(_tweenerMoves, camera => camera.Transform.MoveTo(target, time));

    public void DoZoom(float target, float time) => Replace(_tweenerZooms, camera =>
        camera.TweenTo(() => camera.OrthographicSize, size => camera.OrthographicSize = size, target, time));

    protected override void OnWake()
    {
        base.OnWake();
        _tweenerZooms = new Tween?[_cameras.Length];
        _tweenerMoves = new Tween?[_cameras.Length];
    }

    private void Replace(Tween?[] slots, Func<Camera, Tween> start)
    {
        for (var i = 0; i < slots.Length; i++)
        {
            slots[i]?.Kill();
            slots[i] = start(_cameras[i]);
        }
    }
}
