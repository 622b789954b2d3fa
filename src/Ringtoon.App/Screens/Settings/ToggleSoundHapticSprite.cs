namespace Ringtoon.App.Screens.Settings;

/// <summary>A switch that shows its state as one of two pictures.</summary>
internal sealed class ToggleSoundHapticSprite : ToggleSoundHaptic
{
    internal required Image _img;
    internal required Sprite[] _spriteOnOff;

    public override void UpdateUI() => _img.Sprite = _spriteOnOff[PairIndex];
}
