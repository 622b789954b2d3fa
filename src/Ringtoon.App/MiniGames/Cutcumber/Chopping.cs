using Ringtoon.Engine.Physics.Flat;

namespace Ringtoon.App.MiniGames.Cutcumber;

/// <summary>What the player's knife and the bot's do alike.</summary>
internal static class Chopping
{
    /// <summary>The animator state of a knife that comes down.</summary>
    public const string CrashState = "Crash";

    private const float GrowthPerCut = 0.002f;

    public static Tween Slide(Transform knife, Transform target, float seconds) =>
        knife.MoveXTo(target.Position.X, seconds).Eased(Ease.Linear);

    public static RayHit2D? LookBelow(Transform knife) => World2D.CastRay(knife.Position.AsVector2(), -Vector2.UnitY);

    /// <summary>Puts a copy of the mark on the cucumber, under the knife and at the mark's own height.</summary>
    public static void LeaveMark(SceneObject mark, Transform knife, Transform cucumber)
    {
        var copy = mark.Copy().PlaceUnder(cucumber.SceneObject, new Vector3(knife.Position.X, mark.Transform.Position.Y, 0));
        cucumber.SceneObject.Find<SlicePile>()?.Lay(copy);
    }

    public static void Widen(Transform cucumber)
    {
        cucumber.LocalScale += GrowthPerCut * Vector3.UnitX;
        cucumber.SceneObject.Find<SlicePile>()?.Straighten();
    }
}
