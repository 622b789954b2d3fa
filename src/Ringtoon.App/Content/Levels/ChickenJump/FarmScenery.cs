using Ringtoon.App.MiniGames.ChickenJump;
using Ringtoon.Engine.Physics;
using Ringtoon.Engine.Rendering.Flat;
using static Ringtoon.App.Content.Levels.ChickenJump.FarmStage;

namespace Ringtoon.App.Content.Levels.ChickenJump;

/// <summary>What lies around the course: a summer sky, hills, a farm, the river and its near shore.</summary>
internal sealed class FarmScenery
{
    /// <summary>The strips start left of the first view, and are long enough for a whole round of scrolling.</summary>
    private const float LeftEnd = -7, Length = 110;

    private const float FarShore = -1.7f;

    private readonly SceneObject _root;

    public FarmScenery(Level level)
    {
        var sky = level.Backdrop(Picture("sky")).SceneObject;
        sky.Add(new TakeCamra { canvas = sky.Parent!.Get<Canvas>() });

        _root = level.World.AddChild("Scenery");
        Clouds = Scrolling(Strip("clouds", Depth.Clouds, foot: 4.2f, distance: 0.9f), speed: 0.15f);
        Clouds.IsMoveTile = true;
        Strip("hills", Depth.Hills, foot: FarShore + 0.2f, distance: 0.8f);
        Strip("farm", Depth.Farm, foot: FarShore - 0.2f, distance: 0.6f);
        Strip("river", Depth.River, foot: FarShore - 4.6f, distance: 0.4f);
        Strip("waves", Depth.Waves, foot: WaterLevel - 4, distance: 0).Swell(by: new(0.4f, -0.1f), seconds: 2.8f);
        Shore = Scrolling(Strip("shore", Depth.Shore, foot: -10.05f, distance: 0), speed: 0.9f);
    }

    /// <summary>They drift all the time.</summary>
    public TileMove Clouds { get; }

    /// <summary>The nearest ground, which hurries by while the player is in the air.</summary>
    public TileMove Shore { get; }

    private static TileMove Scrolling(SpriteRenderer strip, float speed)
    {
        strip.SceneObject.Add(new StepSmoother());
        return strip.SceneObject.Add(new TileMove { speedTileMove = speed });
    }

    private SpriteRenderer Strip(string picture, Depth depth, float foot, float distance) => _root
        .Distant(depth.ToString(), Camera.Main.Transform, distance)
        .Stand(picture, depth, at: new(LeftEnd, foot))
        .Repeated(Length, corner: Vector2.Zero);
}
