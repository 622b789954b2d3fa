using Ringtoon.App.MiniGames.BreakCandy;

namespace Ringtoon.App.Content.Levels.BreakCandy;

/// <summary>Lays out the level's hint once the round's candy is known, so that the hand follows that candy's own outline.</summary>
internal sealed class TracingHint(Level level, CustomLevelController game) : Component
{
    private const int PointsShown = 13;

    protected override void OnFirstFrame()
    {
        var outline = game.currentCandy.lineRenderer;
        var grip = new Vector3(CandyLayout.Grip / 2, 0);
        var path = outline.Points.Take(PointsShown).Select(point => Camera.Main.WorldToScreen(outline.Transform.ToWorld(point + grip)));
        Hint.Drag(level, "Drag the pen on the line", [.. path]);
    }
}
