using Ringtoon.Engine.Rendering.Flat;

namespace MiniGame.ScreamBridge;

/// <summary>Shows where the player's bridge would come down: an arc of dots from its tip, and an arrow on the spot.</summary>
/// <remarks>The arrow waits at the foot of the next bridge whenever a press would start one.</remarks>
internal sealed class ReachMarker : Component
{
    internal required ScreamBridge screamBridge;
    internal required SpriteRenderer arrow;
    internal required SpriteRenderer[] dots;
    internal required float dotSpacing;

    /// <summary>How much of the arc's lower end is left to the arrow.</summary>
    internal required float arrowRoom;

    internal required Color missColor;
    internal required Color hitColor;

    protected override void OnLateFrame()
    {
        var foot = screamBridge.GetCurrentPlatform().GetRightPoint();
        var reach = screamBridge.BridgeBuilder.CurBridge?.Length ?? 0;
        var color = screamBridge.GetNextPlatform().IsReachedBy(foot.X + reach) ? hitColor : missColor;

        Transform.Position = new Vector3(foot.X + reach, foot.Y, 0);
        (arrow.Enabled, arrow.Color) = (screamBridge.Player.input.Enabled, color);
        for (var i = 0; i < dots.Length; i++)
        {
            var along = arrowRoom + i * dotSpacing;
            (dots[i].Enabled, dots[i].Color) = (along < reach * float.Pi / 2 - arrowRoom, color);
            if (!dots[i].Enabled)
                continue;

            var (sin, cos) = float.SinCos(along / reach);
            dots[i].Transform.LocalPosition = new Vector3(cos - 1, sin, 0) * reach;
        }
    }
}
