using Ringtoon.Engine.Physics.Solid;

namespace Ringtoon.App.Utilities.Sensors;

/// <summary>Says when the player runs into its object's 3D trigger.</summary>
internal sealed class CheckTriggerWithPlayer : Component, ITriggerHandler3D
{
    public event Action? OnTriggerWithPlayer;

    public void OnTriggerEntered(Shape3D other)
    {
        if (other.Tag == Tag.Player)
            OnTriggerWithPlayer?.Invoke();
    }
}
