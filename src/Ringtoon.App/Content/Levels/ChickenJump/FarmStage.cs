using Ringtoon.Engine.Physics;
using Ringtoon.Engine.Rendering.Flat;

namespace Ringtoon.App.Content.Levels.ChickenJump;

/// <summary>The measures of the hopping race's world, as the camera sees it at rest.</summary>
internal static class FarmStage
{
    /// <summary>The camera keeps the player here in its view, so that a whole hop and the ground beyond it can be seen.</summary>
    public const float StartX = -2.5f;

    public const float FinishX = 45.9f;
    public const float GroundLevel = -3.2f;
    public const float WaterLevel = -6;

    /// <summary>The physics layer of the chickens, which pass through each other.</summary>
    public const int ChickenLayer = 9;

    /// <summary>The scenery is drawn with so many of a picture's units to one of the world's.</summary>
    private const float DrawingScale = 100;

    public static readonly LayerMask CourseLayers = LayerMask.All.Without(ChickenLayer);

    /// <summary>The drawing orders, from the back.</summary>
    public enum Depth { Clouds, Hills, Farm, River, Ground, Trimming, Mark, Hazard, Rival, Player, Waves, Ring, Shore }

    public static Sprite Picture(string name) => Sprite.Load($"chickenjump/{name}");

    /// <summary>A picture at the size at which it is drawn, with the middle of its foot at a place.</summary>
    public static SpriteRenderer Stand(this SceneObject parent, string picture, Depth depth, Vector2 at = default)
    {
        var sprite = Picture(picture);
        var prop = parent.Prop(picture, sprite, at, sprite.Size.X / DrawingScale, (int)depth);
        prop.Pivot = new Vector2(0.5f, 0);
        return prop;
    }
}
