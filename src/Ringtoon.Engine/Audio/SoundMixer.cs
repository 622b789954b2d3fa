using Ringtoon.Engine.Scenes;

namespace Ringtoon.Engine.Audio;

/// <summary>A desk of faders, which it exposes by name.</summary>
public sealed class SoundMixer(params SoundGroup[] groups) : DataAsset
{
    public SoundGroup? Find(string parameter) => Array.Find(groups, group => group.Parameter == parameter);
}
