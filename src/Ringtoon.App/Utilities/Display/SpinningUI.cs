namespace Ringtoon.App.Utilities.Display;

/// <summary>Turns its rectangle without end, on game time.</summary>
internal sealed class SpinningUI : Component
{
    /// <summary>Degrees a second, anticlockwise.</summary>
    internal float rotateSpeed = 200;

    private AnchoredRect rectComponent = null!;

    protected override void OnFirstFrame() => rectComponent = SceneObject.Rect;

    protected override void OnFrame() => rectComponent.LocalAngle += rotateSpeed * GameTime.Delta;
}
