using Ringtoon.App.MiniGames.Shared;

namespace MiniGame.BallJump;

/// <summary>Plays BallJump's scale and the sound of a passed wall.</summary>
internal sealed class SoundController : GameSounds
{
    public enum SoundType { NoteC, NoteD, NoteE, NoteF, NoteG, NoteA, NoteB, NoteC2, PassWall }

    public void PlayOneShot(SoundType type) => PlayClip((int)type);
}
