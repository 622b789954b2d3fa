namespace Ringtoon.App.Calls.Video;

/// <summary>The frame around the user's own picture: it fades in with the first picture, and is gone whenever there is none.</summary>
internal sealed class CameraTile : Component
{
    private const float FadeSeconds = 0.2f;

    internal required FrameView _view;
    internal required FadeGroup _group;

    protected override void OnLateFrame()
    {
        var hasPicture = _view is { IsRunning: true, Texture.HasPicture: true };
        _group.Alpha = hasPicture ? Math.Min(1, _group.Alpha + GameTime.RealDelta / FadeSeconds) : 0;
    }
}
