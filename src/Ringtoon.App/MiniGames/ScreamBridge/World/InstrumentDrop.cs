using Dorvan;
using Ringtoon.App.MiniGames.ScreamBridge;
using Ringtoon.App.Screens.Audio;
using Ringtoon.Engine.Physics.Flat;
using Ringtoon.Engine.Rendering.Flat;

namespace MiniGame.ScreamBridge;

/// <summary>The pick-up on a platform, which gives its instrument to the first actor to touch it.</summary>
internal sealed class InstrumentDrop : Component, ITriggerHandler2D
{
    internal required SpriteRenderer graphic;

    private MusicInstrumentSO musicInstrumentSO = null!;

    static InstrumentDrop() => RunState.OnReset(static () => OnInstrumentChangeEvent = null);

    /// <summary>The instrument that was taken, and whether by the player.</summary>
    public static event Action<MusicInstrumentSO, bool>? OnInstrumentChangeEvent;

    public void Active(MusicInstrumentSO musicInstrumentSO)
    {
        this.SetActive(true);
        this.musicInstrumentSO = musicInstrumentSO;
        graphic.Sprite = musicInstrumentSO.SprPreview;
    }

    public void OnTriggerEntered(Shape2D other)
    {
        if (other.Tag is Tag.Player or Tag.Bot)
            OnInstrumentChangeEvent?.Invoke(musicInstrumentSO, other.Tag == Tag.Player);

        if (other.Tag == Tag.Player)
            SoundManager.I.PlaySFX(musicInstrumentSO.AudioCueSO);

        this.SetActive(false);
    }
}
