namespace Ringtoon.Engine.Video;

/// <summary>Turns an address into pictures and sound.</summary>
public interface IVideoDecoder
{
    /// <summary>Starts fetching and decoding, and returns at once; whatever goes wrong shows in the playback's state.</summary>
    IPlayback Open(VideoRequest request);
}
