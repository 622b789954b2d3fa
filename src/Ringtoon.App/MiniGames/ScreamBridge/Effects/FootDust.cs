using Ringtoon.Engine.Animation;

namespace MiniGame.ScreamBridge;

/// <summary>Kicks up a puff at every stride that its object travels, and so none while the actor stands.</summary>
internal sealed class FootDust : Component
{
    internal required ParticleSystem puffs;
    internal required float stride;

    private float _lastPuffX;

    protected override void OnEnabled() => _lastPuffX = Transform.Position.X;

    protected override void OnLateFrame()
    {
        if (Transform.Position.X - _lastPuffX < stride)
            return;

        _lastPuffX = Transform.Position.X;
        puffs.Emit(1);
    }
}
