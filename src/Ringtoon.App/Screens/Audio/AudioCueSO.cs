using Ringtoon.Engine.Audio;

namespace Ringtoon.App.Screens.Audio;

/// <summary>A sound as the app asks for it: groups of clips, of which one from each group plays at the same time.</summary>
internal sealed class AudioCueSO : DataAsset
{
    public bool looping;
    internal required AudioClipsGroup[] _audioClipGroups;

    /// <summary>Picks the clips for one playing, which moves every group on.</summary>
    public SoundClip[] GetClips() => Array.ConvertAll(_audioClipGroups, group => group.GetNextClip());
}
