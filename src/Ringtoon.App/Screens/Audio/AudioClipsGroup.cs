/*
 * Each call to GetNextClip picks an index by the group's mode and remembers it, so the turn
 * carries over from one playing of a cue to the next.
 */
using Ringtoon.Engine.Audio;

namespace Ringtoon.App.Screens.Audio;

/// <summary>Clips that take turns in a cue, and the rule by which the next is picked.</summary>
internal sealed class AudioClipsGroup
{
    private const int NoPick = -1;

    public SequenceMode sequenceMode = SequenceMode.RandomNoImmediateRepeat;
    public required SoundClip[] audioClips;

    private int _nextClipToPlay = NoPick;
    private int _lastClipPlayed = NoPick;

    public enum SequenceMode
    {
        Random,
        RandomNoImmediateRepeat,
        Sequential,
    }

    public SoundClip GetNextClip()
    {
        // A lone clip must return here: with no immediate repeat allowed, the loop below could
        // never find a different index.
        if (audioClips.Length == 1)
            return audioClips[0];

        do
        {
            // In sequence, NoPick makes the first index -1 + 1 = 0, and the remainder wraps the
            // last back to 0.
            _nextClipToPlay = sequenceMode == SequenceMode.Sequential
                ? (_nextClipToPlay + 1) % audioClips.Length
                : Chance.Integer(0, audioClips.Length);
        }
        while (sequenceMode == SequenceMode.RandomNoImmediateRepeat && _nextClipToPlay == _lastClipPlayed);

        _lastClipPlayed = _nextClipToPlay;
        return audioClips[_nextClipToPlay];
    }
}
