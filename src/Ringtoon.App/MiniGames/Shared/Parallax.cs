namespace Ringtoon.App.MiniGames.Shared;

/// <summary>Carries a layer of scenery part of the way with the view, so that it seems to lie far behind the game.</summary>
internal sealed class Parallax : Component
{
    /// <summary>The camera, or something that travels with it.</summary>
    internal required Transform view;

    /// <summary>From 0, as near as the game, to 1, as far as the sky.</summary>
    internal required float distance;

    protected override void OnLateFrame() =>
        Transform.LocalPosition = Transform.LocalPosition with { X = view.LocalPosition.X * distance };
}
