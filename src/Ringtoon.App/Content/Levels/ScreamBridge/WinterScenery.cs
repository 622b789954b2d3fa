using MiniGame.ScreamBridge;
using Ringtoon.Engine.Animation;
using static Ringtoon.App.Content.Levels.ScreamBridge.BridgeStage;

namespace Ringtoon.App.Content.Levels.ScreamBridge;

/// <summary>What lies around the race: a dawn sky, drifting isles, mountains, an icy sea and falling snow.</summary>
internal static class WinterScenery
{
    public const float WaterLevel = EyeHeight - 7.5f;

    /// <summary>Where the sky's picture has it.</summary>
    private const float Horizon = EyeHeight - 5.6f;

    /// <summary>The layers start left of the first view.</summary>
    private const float LeftEnd = -8;

    /// <summary>Builds the scenery as it is seen from the start, and gives what keeps it with the camera.</summary>
    public static BackgroundFollow Build(SceneObject parent)
    {
        var scenery = parent.AddChild("Scenery");
        var sky = scenery.Prop("Sky", Picture("sky"), width: 11.4f, Depth.Sky, at: new(LookAhead, EyeHeight));
        Snow(sky.SceneObject);

        Band("drift", Depth.Drift, width: 21, top: 8.4f, distance: 0.85f);
        Band("peaks", Depth.Peaks, width: 11.2f, top: Horizon + 4.75f, distance: 0.75f);
        Band("sea", Depth.Sea, width: 14, top: Horizon, distance: 0.55f);
        var waves = Band("waves", Depth.Waves, width: 12, top: WaterLevel + 0.3f, distance: 0);
        var swell = new Clip(3.2f, loops: true).Move(waves, Vector2.Zero, new(0.5f, 0.12f), Vector2.Zero);
        waves.SceneObject.Add(new Animator { States = [new("Swell", swell)] });

        return scenery.Add(new BackgroundFollow { graphics = [sky.Transform], offset = new(0, EyeHeight, -CameraController.BackgroundZ) });

        Transform Band(string picture, Depth depth, float width, float top, float distance)
        {
            var layer = scenery.AddChild(depth.ToString());
            layer.Add(new Parallax { sky = sky.Transform, distance = distance });
            var strip = layer.Prop("Strip", Picture(picture), width, depth, at: new(LeftEnd, top));
            (strip.Pivot, strip.Tiles) = (Vector2.UnitY, (int)float.Ceiling((CourseEnd - LeftEnd) / width));
            return strip.Transform;
        }
    }

    private static void Snow(SceneObject sky) => sky.AddChild("Snow").Add(new ParticleSystem
    {
        Order = (int)Depth.Sea,
        Loops = true,
        Burst = 24,
        Rate = 8,
        Source = new Vector3(20, 18, 0),
        Direction = new Vector3(-0.3f, -1, 0),
        Spread = 15,
        Speed = (0.6f, 1.3f),
        Life = (3, 5),
        Size = (0.07f, 0.16f),
    });
}
