namespace Ringtoon.App.Screens.Settings;

/// <summary>A switch that shows its state as an image's colour.</summary>
internal sealed class ToggleSoundHapticColor : ToggleSoundHaptic
{
    internal required Image _img;
    internal required Color[] _colorOnOff;

    public override void UpdateUI() => _img.Color = _colorOnOff[PairIndex];
}
