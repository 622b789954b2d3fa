using Ringtoon.App.Screens.Haptics;
using Ringtoon.Platform.Devices;

namespace Ringtoon.App.Screens.Settings;

/// <summary>A drop-down board that folds open and shut behind the mask on its object.</summary>
/// <remarks>Author it shut, with the bottom padding at the full height.</remarks>
internal sealed class UISettingBoard : Element
{
    private const float FoldSeconds = 0.1f;

    private ClipMask _rectMask2D = null!;
    private float _height;
    private bool _isShow;

    public void Setting_OnClick()
    {
        var (from, to) = _isShow ? (0, _height) : (_height, 0f);
        var padding = _rectMask2D.Padding;
        this.TweenNumber(from, to, FoldSeconds, bottom => _rectMask2D.Padding = padding with { Y = bottom });
        _isShow = !_isShow;
        HapticManager.I.PlayHaptic(HapticPreset.LightImpact);
    }

    protected override void OnWake()
    {
        _rectMask2D = SceneObject.Get<ClipMask>();
        _height = Rect.SizeDelta.Y;
    }
}
