using Ringtoon.Engine.Rendering;
using Ringtoon.Engine.Scenes;
using Ringtoon.Engine.Timing;

namespace Ringtoon.Engine.Audio;

/// <summary>Plays clips from its object's place, in real time, while it is running. The main camera is the listener.</summary>
public sealed class SoundSource : Component
{
    // A stop this close to the end is the end, and lets a device that lags behind play the last of the clip.
    private const double EndSlack = 0.001;

    private readonly List<ClipVoice> _oneShots = [];
    private SoundOutput? _output;
    private ClipVoice? _voice;
    private double _timeAtMark;
    private double _mark;

    public SoundClip? Clip
    {
        get;
        set
        {
            CheckDirection(value, Pitch);
            StopClip();
            field = value;
        }
    }

    public bool PlaysOnWake { get; set; }

    public bool Loops
    {
        get;
        set
        {
            Settle();
            field = value;
        }
    }

    /// <summary>The speed of playing, and with it the pitch: 2 is an octave up, and below 0 is backwards (not for a long clip).</summary>
    public float Pitch
    {
        get;
        set
        {
            CheckDirection(Clip, value);
            Settle();
            field = value;
        }
    } = 1;

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set; } = 1;

    public bool IsMuted { get; set; }

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; set; }

    /// <summary>The fader that it is heard through; with none, no volume setting reaches it.</summary>
    public SoundGroup? Group { get; set; }

    /// <summary>From 0 to 256. When too many sound at once, the highest numbers go unheard.</summary>
    public int Priority { get; set; } = 128;

    public SoundPlacement Placement { get; set; } = new();

    public SoundTreatment Treatment { get; set; } = new();

    public bool IsPlaying => _voice is not null && (Loops || Pitch switch
    {
        < 0 => Elapsed > EndSlack,
        _ => Elapsed < _voice.Clip.Length - EndSlack,
    });

    /// <summary>Seconds into the clip; 0 once it has ended or been stopped.</summary>
    public float Time => (float)Position;

    private double Position => _voice is null ? _timeAtMark
        : Loops ? Elapsed - Math.Floor(Elapsed / _voice.Clip.Length) * _voice.Clip.Length
        : IsPlaying ? Elapsed : 0;

    private double Elapsed => _timeAtMark + (GameTime.RealNow - _mark) * Pitch;

    /// <summary>Plays the clip from where it was paused or put; when it is playing already, again from its start.</summary>
    public void Play()
    {
        if (Clip is null || _output is null)
            return;
        if (_voice is not null)
            StopClip();
        Begin(Clip, _timeAtMark);
        _output.Announce(Clip);
    }

    /// <summary>Plays a clip once, over whatever else the source is playing.</summary>
    public void PlayOnce(SoundClip clip)
    {
        if (_output is null)
            return;
        _oneShots.Add(new ClipVoice(clip, from: 0));
        _output.Announce(clip);
    }

    public void Pause()
    {
        var time = Time;
        StopClip();
        Mark(time);
    }

    /// <summary>Stops the clip and all that was played once.</summary>
    public void Stop()
    {
        StopClip();
        foreach (var voice in _oneShots)
            voice.Stop();
        _oneShots.Clear();
    }

    public void Seek(float seconds)
    {
        var wasPlaying = IsPlaying;
        StopClip();
        Mark(seconds);
        if (wasPlaying)
            Begin(Clip!, seconds);
    }

    /// <summary>Hands this frame's settings to the mix.</summary>
    internal void Commit()
    {
        Settle();
        _oneShots.RemoveAll(static voice => voice.IsOver);
        if (_voice is null && _oneShots.Count == 0)
            return;

        var offset = Camera.Exists ? Camera.Main.Transform.ToLocal(Transform.Position) : Transform.Position;
        var gain = IsMuted ? Vector2.Zero : Placement.Gain(offset, Pan) * float.Clamp(Volume, 0, 1);
        if (_voice is not null)
            Commit(_voice, gain, Loops);
        foreach (var voice in _oneShots)
            Commit(voice, gain, loops: false);
    }

    protected internal override void OnEnabled()
    {
        _output = SoundOutput.Current;
        _output.Sources.Add(this);
        if (PlaysOnWake)
            Play();
    }

    protected internal override void OnDisabled()
    {
        Stop();
        _output?.Sources.Remove(this);
        _output = null;
    }

    private void Commit(ClipVoice voice, Vector2 gain, bool loops)
    {
        (voice.Gain, voice.Group, voice.Priority, voice.Pitch, voice.Loops) = (gain, Group, Priority, Pitch, loops);
        if (!voice.IsAdmitted)
            _output!.Admit(voice);
    }

    private void Begin(SoundClip clip, double from)
    {
        _voice = new ClipVoice(clip, from);
        Mark(from);
    }

    private void StopClip()
    {
        if (IsPlaying)
            _voice!.Stop();
        _voice = null;
        Mark(0);
    }

    // Counts on from now, so that a change of speed or looping doesn't reach back into what has been played.
    private void Settle()
    {
        if (_voice is not null && !IsPlaying)
            StopClip();
        Mark(Position);
    }

    // A long clip is decoded as it plays, which goes only forwards; long clips are music, which is never wanted backwards.
    private static void CheckDirection(SoundClip? clip, float pitch)
    {
        if (pitch < 0 && clip?.IsStreamed == true)
            throw new NotSupportedException($"The clip \"{clip}\" is decoded as it plays, so it cannot be played backwards.");
    }

    private void Mark(double time) => (_timeAtMark, _mark) = (time, GameTime.RealNow);
}
