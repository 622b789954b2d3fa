namespace Ringtoon.App.Screens.Settings;

/// <summary>A switch whose knob slides: to anchored x 0 for on, and to the left of that for off.</summary>
internal sealed class ToggleSoundHapticSide : ToggleSoundHaptic
{
    internal required AnchoredRect _scrollRect;
    internal float _deltaScroll = 1;
    internal float _timeScroll = 0.5f;

    private readonly Vector3 _initPos = Vector3.Zero;

    public override void UpdateUI() => _scrollRect.SlideXTo(_isOn ? _initPos.X : _initPos.X - _deltaScroll, _timeScroll);
}
