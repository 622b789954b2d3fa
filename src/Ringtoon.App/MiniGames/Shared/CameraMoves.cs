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

    /// <summary>Takes a camera a share of the way to a spot, without changing its height.</summary>
    /// <returns>Where it is heading.</returns>
    public static Vector3 EaseTowards(this Transform camera, Vector3 spot, float share)
    {
        var goal = spot with { Y = camera.Position.Y };
        camera.Position = Vector3.Lerp(camera.Position, goal, float.Clamp(share, 0, 1));
        return goal;
    }
}
