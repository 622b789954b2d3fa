namespace Ringtoon.App.Screens.Audio;

/// <summary>Identifies one playing of a cue, so that it can be stopped or finished.</summary>
internal readonly record struct AudioCueKey(int Value, AudioCueSO? AudioCue)
{
    public static readonly AudioCueKey Invalid = new(-1, null);

    public override int GetHashCode() => Value.GetHashCode() ^ (AudioCue?.GetHashCode() ?? 0);
}
