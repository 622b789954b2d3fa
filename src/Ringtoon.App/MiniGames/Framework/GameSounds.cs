using Ringtoon.Engine.Audio;

namespace MiniGame;

/// <summary>Plays a game's own clips, while the sound is switched on.</summary>
internal abstract class GameSounds : Component
{
    internal required SoundSource audioSource;

    /// <summary>One for each of the game's sound types.</summary>
    internal required SoundClip[] audioClips;

    protected void PlayClip(int index)
    {
        if (DataManager.I.SaveData.SoundVolume == 1)
            audioSource.PlayOnce(audioClips[index]);
    }
}
