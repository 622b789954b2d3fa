using Ringtoon.Engine.Rendering.Solid;

namespace Ringtoon.App.MiniGames.BallJump;

/// <summary>Makes a model leap up and shrink to nothing as the camera closes in, so that a passed wall doesn't hide the player.</summary>
internal sealed class LeapAway : Component
{
    /// <summary>The distances ahead of the camera, along z, at which it still stands and is already gone.</summary>
    internal float standsAt, goneAt;

    internal float height;
    internal required MeshView view;

    /// <summary>Whether it still stands in the way, not yet leaping.</summary>
    public bool IsStanding { get; private set; } = true;

    protected override void OnLateFrame()
    {
        var distance = Transform.Position.Z - Camera.Main.Transform.Position.Z;
        var leap = float.Clamp((standsAt - distance) / (standsAt - goneAt), 0, 1);
        Transform.LocalPosition = Transform.LocalPosition with { Y = height * Ease.OutCubic.At(leap) };
        Transform.LocalScale = new Vector3(1 - leap);
        view.Enabled = leap < 1;
        IsStanding = leap == 0;
    }
}
