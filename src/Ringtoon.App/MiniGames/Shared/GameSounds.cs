using Ringtoon.Engine.Audio;

namespace Ringtoon.App.MiniGames.Shared;

/// <summary>Plays a game's own clips, while the sound is switched on.</summary>
internal abstract class GameSounds : Component
{
    internal required SoundSource audioSource;

    /// <summary>One for each of the game's sound types.</summary>
    internal required SoundClip[] audioClips;

    public static bool AreOn => DataManager.I.SaveData.SoundVolume == 1;

    protected void PlayClip(int index)
    {
        if (AreOn)
            audioSource.PlayOnce(audioClips[index]);
    }
}
