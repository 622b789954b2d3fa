using Ringtoon.Engine.Audio;
using Ringtoon.Engine.Rendering;
using Ringtoon.Engine.Scenes;

namespace Ringtoon.Engine.Video;

/// <summary>Streams a video into a frame texture. It stops when it is disabled.</summary>
public sealed class VideoPlayer : Component
{
    private IPlayback? _playback;
    private bool _isMeantToPlay;
    private bool _hasToldOfStall;

    /// <summary>The video has played to its end; a looping one never does.</summary>
    public event Action<VideoPlayer>? Ended;

    /// <summary>The video cannot be fetched or played, for the reason given, which is in the log already.</summary>
    public event Action<VideoPlayer, string>? Failed;

    /// <summary>Read, like <see cref="IsLooping"/> and <see cref="Output"/>, when the video is prepared.</summary>
    public string Url { get; set; } = "";

    public bool IsLooping { get; set; }

    /// <summary>The fader that the video's sound goes through; with none it is silent.</summary>
    public SoundGroup? Output { get; set; }

    /// <summary>Keeps the last picture when the video stops, until it is released.</summary>
    public FrameTexture Target { get; set; } = new();

    /// <summary>True from the first picture on, until the video is paused, stopped, over or broken.</summary>
    public bool IsPlaying => _playback is { State: PlaybackState.Rolling, IsPaused: false };

    /// <summary>Seconds played.</summary>
    public double Position => _playback?.Position ?? 0;

    /// <summary>Starts loading <see cref="Url"/>, in place of whatever was loaded.</summary>
    public void Prepare()
    {
        Close();
        var service = VideoService.Current;
        var decoder = service.Decoder ?? throw new InvalidOperationException("The stage has been given no video decoder.");
        _playback = decoder.Open(new VideoRequest(Url, IsLooping, Output));
        _playback.IsPaused = !_isMeantToPlay;
        _hasToldOfStall = false;
        service.OpenCount++;
    }

    /// <summary>Plays as soon as enough has been loaded.</summary>
    public void Play()
    {
        _isMeantToPlay = true;
        if (_playback is null)
            Prepare();
        else
            _playback.IsPaused = false;
    }

    public void Pause()
    {
        _isMeantToPlay = false;
        _playback?.IsPaused = true;
    }

    /// <summary>Goes back to the first frame. A stream cannot seek, so it is fetched anew when it is next played.</summary>
    public void Rewind()
    {
        Close();
        if (_isMeantToPlay)
            Prepare();
    }

    public void Stop()
    {
        _isMeantToPlay = false;
        Close();
    }

    protected internal override void OnFrame()
    {
        _playback?.Advance(Target);
        switch (_playback)
        {
            case { State: PlaybackState.Ended }:
                Stop();
                Ended?.Invoke(this);
                break;
            case { State: PlaybackState.Failed, Failure: { } reason }:
                Stop();
                Logbook.Warning($"The video {Path.GetFileName(Url)} cannot be played. {reason}");
                Failed?.Invoke(this, reason);
                break;
            case { Stall: { } stall } when !_hasToldOfStall:
                // Its picture stands still, and a server that trickles never runs into a time limit: so only the log can say why.
                _hasToldOfStall = true;
                Logbook.Warning($"The video {Url} has stalled: {stall}.");
                break;
        }
    }

    protected internal override void OnDisabled() => Stop();

    private void Close()
    {
        if (_playback is null)
            return;

        _playback.Dispose();
        _playback = null;
        VideoService.Current.OpenCount--;
    }
}
