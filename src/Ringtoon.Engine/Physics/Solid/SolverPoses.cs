using Jitter2.Dynamics;
using Ringtoon.Engine.Scenes;

namespace Ringtoon.Engine.Physics.Solid;

/// <summary>Keeps the solver's bodies where their objects are.</summary>
internal static class SolverPoses
{
    public static void Follow(this RigidBody twin, Transform transform)
    {
        // Placing a body costs a search-tree update, so one that hasn't moved is left alone.
        var (position, rotation) = (transform.Position, transform.Rotation);
        if ((Vector3)twin.Position != position)
            twin.Position = position;

        if ((Quaternion)twin.Orientation != rotation)
            twin.Orientation = rotation;
    }
}
