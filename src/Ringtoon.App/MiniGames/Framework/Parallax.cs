namespace MiniGame;

/// <summary>Carries a layer of scenery part of the way with the sky, so that it seems to lie between the sky and the race.</summary>
internal sealed class Parallax : Component
{
    internal required Transform sky;

    /// <summary>From 0, as near as the platforms, to 1, as far as the sky.</summary>
    internal required float distance;

    protected override void OnLateFrame() => Transform.LocalPosition = Transform.LocalPosition with { X = sky.LocalPosition.X * distance };
}
