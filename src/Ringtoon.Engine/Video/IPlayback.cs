using Ringtoon.Engine.Rendering;

namespace Ringtoon.Engine.Video;

/// <summary>One showing of one video, from its start. It belongs to the main thread, and disposing of it ends all its work.</summary>
public interface IPlayback : IDisposable
{
    PlaybackState State { get; }

    /// <summary>Why it failed, fit for the log.</summary>
    string? Failure { get; }

    /// <summary>Why pictures that were wanted have stopped coming, fit for the log. It stays once set, though they may come again.</summary>
    string? Stall { get; }

    /// <summary>Seconds played, over all laps of a loop.</summary>
    double Position { get; }

    /// <summary>Holds picture and sound where they are; loading goes on.</summary>
    bool IsPaused { get; set; }

    /// <summary>Once a frame: shows the picture that is due, and brings <see cref="State"/> up to date.</summary>
    void Advance(FrameTexture target);
}
