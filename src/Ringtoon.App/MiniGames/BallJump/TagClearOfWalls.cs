using Ringtoon.Engine.Rendering.Flat;

namespace Ringtoon.App.MiniGames.BallJump;

/// <summary>Puts a ball's name tag away while it would lie on a standing wall's eyes or letter, or while its ball is in or behind such
/// a wall. The tag is drawn over everything, and a child looks a wall in the face to find its note.</summary>
internal sealed class TagClearOfWalls : Component
{
    private const float PopSeconds = 0.15f;

    /// <summary>How much further from a feature a put-away tag must be before it comes back, so that it doesn't flicker.</summary>
    private const float ReturnMargin = 12;

    internal required WorldText tag;
    internal required BallController race;

    /// <summary>How far before a wall's front the ball is already in it.</summary>
    internal float depth;

    private bool _isShown = true;

    protected override void OnLateFrame()
    {
        var isClear = race.Walls.Select(WallFace.Of).Where(face => face.IsStanding).All(IsClearOf);
        if (isClear == _isShown)
            return;

        // It goes at once, as a wall's face comes into view, and pops back.
        _isShown = tag.Enabled = isClear;
        Transform.KillTweens();
        Transform.LocalScale = Vector3.One;
        if (isClear)
            Transform.ScaleTo(1, PopSeconds).From(Vector3.Zero).Eased(Ease.OutBack);
    }

    private bool IsClearOf(WallFace wall)
    {
        var ball = SceneObject.Parent!.Transform.Position.Z;
        if (ball > wall.Transform.Position.Z - depth)
            return false;

        return tag.ScreenArea is not { } area || !wall.FeaturesOnScreen().Any(feature => feature.Grown(_isShown ? 0 : ReturnMargin).Overlaps(area));
    }
}
