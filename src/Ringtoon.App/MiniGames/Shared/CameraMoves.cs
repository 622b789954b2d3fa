namespace Ringtoon.App.MiniGames.Shared;

/// <summary>What several games do with the one main camera.</summary>
internal static class CameraMoves
{
    /// <summary>Makes the camera orthographic, with a size and at a place.</summary>
    public static void Flatten(this Camera camera, Vector3 position, float size)
    {
        camera.IsOrthographic = true;
        camera.OrthographicSize = size;
        camera.Transform.Position = position;
    }

    /// <summary>The frame length for which the games' easing shares are given.</summary>
    private const float ShareFrame = 1f / 60;

    /// <summary>Takes a camera a share of the way to a spot, without changing its height. The share is that of a sixtieth of a
    /// second, so that the camera trails by as much at any frame rate.</summary>
    /// <returns>Where it is heading.</returns>
    public static Vector3 EaseTowards(this Transform camera, Vector3 spot, float share)
    {
        var goal = spot with { Y = camera.Position.Y };
        var thisFrame = 1 - float.Pow(1 - float.Clamp(share, 0, 1), GameTime.Delta / ShareFrame);
        camera.Position = Vector3.Lerp(camera.Position, goal, thisFrame);
        return goal;
    }
}
