using MiniGame;
using Ringtoon.Engine.Animation;
using Ringtoon.Engine.Physics;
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

        var waves = Strip("waves", Depth.Waves, foot: WaterLevel - 4, distance: 0);
        var swell = new Clip(2.8f, loops: true).Move(waves.Transform, Vector2.Zero, new(0.4f, -0.1f), Vector2.Zero);
        waves.Add(new Animator { States = [new("Swell", swell)] });

        Shore = Scrolling(Strip("shore", Depth.Shore, foot: -10.05f, distance: 0), speed: 0.9f);
    }

    /// <summary>They drift all the time.</summary>
    public TileMove Clouds { get; }

    /// <summary>The nearest ground, which hurries by while the player is in the air.</summary>
    public TileMove Shore { get; }

    private static TileMove Scrolling(SceneObject strip, float speed)
    {
        strip.Add(new StepSmoother());
        return strip.Add(new TileMove { speedTileMove = speed });
    }

    private SceneObject Strip(string picture, Depth depth, float foot, float distance)
    {
        var layer = _root.AddChild(depth.ToString());
        layer.Add(new Parallax { sky = Camera.Main.Transform, distance = distance });
        var strip = layer.Stand(picture, depth, at: new(LeftEnd, foot));
        (strip.Pivot, strip.Tiles) = (Vector2.Zero, (int)float.Ceiling(Length / strip.Size.X));
        return strip.SceneObject;
    }
}
