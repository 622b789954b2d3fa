using Ringtoon.Engine.Physics.Flat;

namespace Ringtoon.App.MiniGames.Shared;

/// <summary>The top of the water under a course, which splashes where something falls through it.</summary>
internal sealed class WaterSurface : Component, ITriggerHandler2D
{
    internal required Flourish splash;

    public void OnTriggerEntered(Shape2D other) => splash.PlayAt(Transform.Position with { X = other.Transform.Position.X });
}
