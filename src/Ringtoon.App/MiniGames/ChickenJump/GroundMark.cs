using Ringtoon.Engine.Physics;
using Ringtoon.Engine.Physics.Flat;

namespace Ringtoon.App.MiniGames.ChickenJump;

/// <summary>Lies on the ground straight under a chicken, which is where letting go puts it down; over anything else it vanishes.</summary>
internal sealed class GroundMark : Component
{
    /// <summary>The ray starts just above the feet, which may have sunk in a little.</summary>
    private const float RayLift = 0.2f;

    internal required Transform chicken;
    internal required IColored picture;
    internal required LayerMask course;

    /// <summary>It shows only while the chicken is at least this high above the ground.</summary>
    internal float leastHeight = float.MinValue;

    protected override void OnLateFrame()
    {
        var origin = chicken.Position.AsVector2() + Vector2.UnitY * RayLift;
        var below = World2D.CastRay(origin, -Vector2.UnitY, layers: course);
        var shows = below is { Shape.Tag: CourseTag.Ground } ground && ground.Distance - RayLift >= leastHeight;
        picture.Color = picture.Color.WithAlpha(shows ? 1 : 0);
        if (below is { } hit)
            Transform.Position = new Vector3(hit.Point, 0);
    }
}
