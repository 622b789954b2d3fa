using MiniGame.ScreamBridge;
using Ringtoon.Engine.Rendering.Flat;

namespace Ringtoon.App.Content.Levels.ScreamBridge;

/// <summary>The measures of the bridge race's world, whose unit is 100 of the screen's. Feet are at y = 0.</summary>
internal static class BridgeStage
{
    public const float HalfViewHeight = 9.6f;
    public const float EyeHeight = 2.7f;

    /// <summary>Keeps the player at the left edge, so that the widest gap and the whole platform beyond it are in view.</summary>
    public const float LookAhead = 3.5f;

    public const float ShortestStride = 4.8f;
    public const float LongestStride = 7.2f;

    /// <summary>An x that no view and no fall goes beyond.</summary>
    public const float CourseEnd = LongestStride * (MapController.MostPlatforms + 1);

    /// <summary>The physics layer that the actors' feet feel for.</summary>
    public const int GroundLayer = 8;

    /// <summary>The drawing orders, from the back; a figure takes several.</summary>
    public enum Depth
    {
        Sky,
        Drift,
        Peaks,
        Sea,
        Island,
        Arch,
        BotBridge,
        Bot = 10,
        PlayerBridge = 20,
        Halo,
        PickUp,
        Dust,
        Player = 30,
        Marker = 40,
        Waves,
    }

    public static Sprite Picture(string name) => Sprite.Load($"screambridge/{name}");

    /// <summary>A picture of a width in world units, at one of the race's depths.</summary>
    public static SpriteRenderer Prop(this SceneObject parent, string name, Sprite art, float width, Depth depth, Vector2 at = default) =>
        parent.Prop(name, art, at, width, (int)depth);
}
