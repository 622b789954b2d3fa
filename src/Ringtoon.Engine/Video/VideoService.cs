namespace Ringtoon.Engine.Video;

/// <summary>Holds the decoder that the stage's video players use.</summary>
public sealed class VideoService : StageService
{
    public static VideoService Current => Stage.Current.Service<VideoService>();

    /// <summary>Set by whoever starts the stage, before anything is played.</summary>
    public IVideoDecoder? Decoder { get; set; }

    /// <summary>How many players are holding a playback open.</summary>
    public int OpenCount { get; internal set; }

    protected internal override void OnFrameEnd() => PicturePool.Shared.LetGoIfIdle();
}
