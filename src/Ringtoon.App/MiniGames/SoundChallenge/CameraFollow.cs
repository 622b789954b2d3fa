using Ringtoon.App.MiniGames.Shared;
using Ringtoon.App.MiniGames.Solid;

namespace MiniGame.SoundChallenge;

/// <summary>Trails the runner straight down the course.</summary>
internal sealed class CameraFollow : PerspectiveFollow
{
    /// <summary>The camera's pose at the start.</summary>
    internal required Transform template;

    /// <summary>The camera's z less the runner's.</summary>
    internal float offset;

    internal float speed;

    protected override void OnFirstFrame() => TakeCamera(template.Position, template.Rotation);

    protected override void OnLateFrame()
    {
        if (!target.IsAlive() || mainCamera is null)
            return;

        var camera = mainCamera.Transform;
        camera.EaseTowards(camera.Position with { Z = target.Position.Z + offset }, speed * GameTime.PhysicsStep);
    }
}
