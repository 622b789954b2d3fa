using Ringtoon.Engine.Rendering.Solid;

namespace Ringtoon.App.MiniGames.BallJump;

/// <summary>What a wall shows of itself: its letter, the parts of its face that must stay in sight, and whether it still stands
/// in the way.</summary>
internal sealed class WallFace : Component
{
    internal required MeshView letter;
    internal required LeapAway leap;

    /// <summary>Its eyes and its letter: each one's middle in the wall's space, and how far it reaches across and up.</summary>
    internal required (Vector3 Middle, Vector2 Reach)[] features;

    public bool IsStanding => leap.IsStanding;

    public static WallFace Of(Tile3DMove wall) => wall.SceneObject.Get<WallFace>();

    /// <summary>Where its eyes and its letter are seen, while it stands before the camera.</summary>
    public IEnumerable<Area> FeaturesOnScreen()
    {
        var camera = Camera.Main;
        foreach (var (middle, reach) in features)
        {
            var spot = Transform.ToWorld(middle);
            if (camera.ZoomAt(spot) <= 0)
                continue;

            var corner = camera.WorldToScreen(spot - new Vector3(reach, 0));
            yield return new Area(corner, camera.WorldToScreen(spot + new Vector3(reach, 0)) - corner);
        }
    }
}
