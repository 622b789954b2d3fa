using Ringtoon.Engine.Physics.Solid;

namespace Ringtoon.App.MiniGames.BallJump;

/// <summary>Tells the ball on its object what its contacts with the track mean.</summary>
internal sealed class TrackSense : Component, ICollisionHandler3D, ITriggerHandler3D
{
    public const string WallTag = "Wall";
    public const string SafeZoneTag = "Candy";
    public const string PassTag = "Finish";

    private readonly HashSet<Shape3D> _passed = [];

    private IRacingBall Ball => SceneObject.Get<IRacingBall>();

    public void OnCollision(Shape3D other)
    {
        if (other.Tag == WallTag)
            Ball.MoveBehide();
    }

    public void OnTriggerEntered(Shape3D other)
    {
        if (other.Tag == SafeZoneTag)
            Ball.Ignore = true;
    }

    public void OnTriggerLeft(Shape3D other)
    {
        if (other.Tag == SafeZoneTag)
            Ball.Ignore = false;

        // A ball that rolls back over a line and crosses it again has still passed only one wall.
        if (other.Tag == PassTag && Transform.Position.Z > other.Transform.Position.Z && _passed.Add(other))
            Ball.NextTile();
    }
}
