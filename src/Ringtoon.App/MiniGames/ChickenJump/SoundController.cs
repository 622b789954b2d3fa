using Ringtoon.App.MiniGames.Shared;

namespace MiniGame.ChickenJump;

/// <summary>Plays the sounds of the player's chicken.</summary>
internal sealed class SoundController : GameSounds
{
    public enum SoundType { ChickenLand, ChickenJump }

    public void PlayOneShot(SoundType type) => PlayClip((int)type);
}
