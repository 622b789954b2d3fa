using Ringtoon.App.Screens.Audio;

namespace Ringtoon.App.MiniGames.ScreamBridge;

/// <summary>An instrument that bridges are made of: how it looks on a pick-up and as a cell, and how it sounds.</summary>
internal sealed class MusicInstrumentSO : EventChannelBaseSO
{
    internal required int id;
    internal bool isDefault;
    internal required string _name;
    internal required Sprite sprPreview;
    internal required Sprite sprCell;
    internal required AudioCueSO audioSO;

    public int ID => id;

    public string Name => _name;

    public Sprite SprPreview => sprPreview;

    public Sprite SprCell => sprCell;

    public AudioCueSO AudioCueSO => audioSO;

    /// <summary>Every instrument is available from the start.</summary>
    public bool IsUnlocked() => true;

    /// <inheritdoc cref="IsUnlocked"/>
    public void Unlock() { }
}
