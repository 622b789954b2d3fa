using Ringtoon.Engine.Rendering;
using Ringtoon.Engine.Timing;
using Ringtoon.Engine.Video;

namespace Ringtoon.Rehearsal.Driver;

/// <summary>Plays every address as the same silent, still clip, with no server and no process: for stories that nobody watches.</summary>
internal sealed class StandInDecoder : IVideoDecoder
{
    public const double LoadingSeconds = 0.1;
    public const double ClipSeconds = 20;

    private const int Width = 4;
    private const int Height = 3;

    /// <summary>White: full brightness, and no colour.</summary>
    private static readonly byte[] Still =
    [
        .. Enumerable.Repeat((byte)235, Width * Height),
        .. Enumerable.Repeat((byte)128, FrameTexture.LengthOf(Width, Height) - Width * Height),
    ];

    /// <summary>The videos that are open now.</summary>
    public List<VideoRequest> Showing { get; } = [];

    /// <summary>The videos that fail, whether they are loading or already playing.</summary>
    public Predicate<VideoRequest> Breaks { get; set; } = _ => false;

    /// <summary>Seconds that a video opened from now on takes to load, on top of the usual.</summary>
    public double Delay { get; set; }

    public bool IsMissing => false;

    public IPlayback Open(VideoRequest request)
    {
        Showing.Add(request);
        return new Playback(this, request);
    }

    private sealed class Playback(StandInDecoder owner, VideoRequest request) : IPlayback
    {
        private readonly double _readyAt = GameTime.RealNow + LoadingSeconds + owner.Delay;

        public PlaybackState State { get; private set; }

        public string? Failure => State == PlaybackState.Failed ? "The rehearsal broke it." : null;

        public string? Stall => null;

        public double Position { get; private set; }

        public bool IsPaused { get; set; }

        public void Advance(FrameTexture target)
        {
            if (owner.Breaks(request))
            {
                State = PlaybackState.Failed;
            }
            else if (GameTime.RealNow >= _readyAt)
            {
                target.Show(Still, Width, Height);
                Position += IsPaused ? 0 : GameTime.RealDelta;
                State = Position < ClipSeconds || request.Loops ? PlaybackState.Rolling : PlaybackState.Ended;
            }
        }

        public void Dispose() => owner.Showing.Remove(request);
    }
}
