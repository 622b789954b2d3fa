using Ringtoon.Engine.Physics.Flat;

namespace MiniGame;

/// <summary>The top of the water under the platforms, which splashes where something falls through it.</summary>
internal sealed class WaterSurface : Component, ITriggerHandler2D
{
    internal required Flourish splash;

    public void OnTriggerEntered(Shape2D other) => splash.PlayAt(Transform.Position with { X = other.Transform.Position.X });
}
