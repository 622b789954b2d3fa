/*
 * Serves as the key by which SoundManager finds a cue.
 */
namespace Ringtoon.App.Screens.Audio;

/// <summary>The named interface sounds.</summary>
internal enum TypeSound
{
    SFX_Click,
    SFX_Win,
    SFX_Lose,
    SFX_Switch,
    SFX_Pop,
    SFX_SendMessage,
    SFX_ReceiveMessage,
    SFX_Ring,
}
