namespace Ringtoon.App.MiniGames.BallJump;

/// <summary>Keeps its element at the end of a bar's fill.</summary>
internal sealed class BarKnob : Component
{
    internal required Image fill;

    protected override void OnLateFrame() =>
        SceneObject.Rect.AnchoredPosition = Vector2.UnitX * (float.Clamp(fill.FillAmount, 0, 1) * fill.Rect.Size.X);
}
