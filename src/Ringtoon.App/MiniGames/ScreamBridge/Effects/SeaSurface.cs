using Ringtoon.Engine.Physics.Flat;

namespace MiniGame.ScreamBridge;

/// <summary>The top of the water under the platforms, which splashes where an actor falls through it.</summary>
internal sealed class SeaSurface : Component, ITriggerHandler2D
{
    internal required Flourish splash;

    public void OnTriggerEntered(Shape2D other) => splash.PlayAt(Transform.Position with { X = other.Transform.Position.X });
}
