using Ringtoon.Engine.Audio;

namespace MiniGame.BallJump;

/// <summary>Plays BallJump's scale and the sound of a passed wall.</summary>
internal sealed class SoundController : Component
{
    internal required SoundSource audioSource;

    /// <summary>One for each <see cref="SoundType"/>.</summary>
    internal required SoundClip[] audioClips;

    public enum SoundType { NoteC, NoteD, NoteE, NoteF, NoteG, NoteA, NoteB, NoteC2, PassWall }

    public void PlayOneShot(SoundType type)
    {
        if (DataManager.I.SaveData.SoundVolume == 1)
            audioSource.PlayOnce(audioClips[(int)type]);
    }
}
