/*
 * Compares the builder's current bridge and the score with what the last late frame saw, and turns
 * each difference into an effect. A bridge that appears starts the notes, and one that goes stops
 * them and schedules its landing. A changed score plays at the platform just reached.
 */
using Ringtoon.App.MiniGames.Shared;
using Ringtoon.Engine.Animation;

namespace MiniGame.ScreamBridge;

/// <summary>Answers what the player does with particles and sounds. It only watches: the race would go the same without it.</summary>
internal sealed class PlayerCheer : Component
{
    internal required ScreamBridge screamBridge;

    /// <summary>Streams from the tip of the growing bridge.</summary>
    internal required ParticleSystem notes;

    internal required Flourish press;
    internal required Flourish landing;
    internal required Flourish arrival;
    internal required Flourish finish;

    private Bridge? _growing;
    private int _score;

    protected override void OnLateFrame()
    {
        var bridge = screamBridge.BridgeBuilder.CurBridge;
        if (bridge != _growing)
        {
            // Release comes first: if one bridge replaces another between two frames, the reverse
            // order would stop the new bridge's notes.
            if (_growing is not null)
                OnReleased(_growing);

            if (bridge is not null)
                OnStarted(bridge);

            _growing = bridge;
        }

        if (bridge is not null)
            notes.Transform.Position = TipOf(bridge);

        if (_score != screamBridge.CurScore)
        {
            _score = screamBridge.CurScore;
            var platform = screamBridge.GetCurrentPlatform();
            (platform.IsFinal ? finish : arrival).PlayAt(platform.Transform.Position);
        }
    }

    private static Vector3 TipOf(Bridge bridge) => bridge.Pivot.ToWorld(Vector3.UnitX * bridge.Length);

    private void OnStarted(Bridge bridge)
    {
        press.PlayAt(bridge.Pivot.Position);
        notes.Play();
    }

    private void OnReleased(Bridge bridge)
    {
        notes.StopEmitting();
        // The tip is worked out after the delay, from the pivot's pose by then, not from the one
        // at release.
        this.After(BridgeBuilder.FallSeconds, () => landing.PlayAt(TipOf(bridge)));
    }
}
