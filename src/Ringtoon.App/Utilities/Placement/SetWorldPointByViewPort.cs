namespace Ringtoon.App.Utilities.Placement;

/// <summary>Puts its object, on its first frame, where the main camera sees a given point of the screen.</summary>
internal sealed class SetWorldPointByViewPort : Component
{
    /// <summary>As fractions of the screen, from its bottom left.</summary>
    internal Vector2 _viewPos;

    protected override void OnFirstFrame() => Transform.Position = Camera.Main.ViewportToWorld(_viewPos) with { Z = 0 };
}
