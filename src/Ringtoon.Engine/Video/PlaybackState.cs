namespace Ringtoon.Engine.Video;

/// <summary>How far a playback has come. It only ever moves on.</summary>
public enum PlaybackState
{
    Loading,
    Rolling,
    Ended,
    Failed,
}
