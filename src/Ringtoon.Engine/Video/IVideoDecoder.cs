namespace Ringtoon.Engine.Video;

/// <summary>Turns an address into pictures and sound.</summary>
public interface IVideoDecoder
{
    /// <summary>Starts fetching and decoding, and returns at once; whatever goes wrong shows in the playback's state.</summary>
    IPlayback Open(VideoRequest request);

    /// <summary>Whether the decoder itself could not be found or started the last time that a video was opened.</summary>
    /// <remarks>Any thread may set it; the playback that it failed has failed by the time the main thread sees that.</remarks>
    bool IsMissing { get; }
}
