using Ringtoon.Engine.Audio;

namespace Ringtoon.Rehearsal.Driver;

/// <summary>What can be heard and felt of the phone, and its torch. Sounds go by the names of their files: "click", "music-home".</summary>
internal sealed partial class Phone
{
    /// <summary>Every sound that was started, in order, whether or not a switch had silenced it. A rehearsal may clear the list.</summary>
    public List<string> Played => Hardware.PlayedSounds;

    /// <summary>The sounds in the mix as of the last frame, silenced or not.</summary>
    public IEnumerable<string> Sounding => SoundOutput.Current.ListSounding().Select(clip => clip.Name);

    public bool IsRinging => Sounding.Contains("ring");

    /// <summary>Every vibration, in order: the name of its preset, or "Constant". A rehearsal may clear the list.</summary>
    public List<string> Felt => Hardware.Vibrations;

    public bool IsTorchLit => Hardware.IsTorchLit;

    /// <summary>How often the torch has come on.</summary>
    public int TorchFlashes => Hardware.TorchFlashes;

    /// <summary>Waits, and gives what came out of the speaker meanwhile.</summary>
    public Recording Listen(double seconds) => Recording.Of(() => Wait(seconds));
}
