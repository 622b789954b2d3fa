using MiniGame.ScreamBridge;
using Ringtoon.Engine.Animation;
using Ringtoon.Engine.Rendering.Flat;
using static Ringtoon.App.Content.Levels.ScreamBridge.BridgeStage;

namespace Ringtoon.App.Content.Levels.ScreamBridge;

/// <summary>What lies around the race: a dawn sky, drifting isles, mountains, an icy sea and falling snow.</summary>
internal static class WinterScenery
{
    public const float WaterLevel = EyeHeight - 7.5f;

    private const float Horizon = EyeHeight - 5.6f;

    /// <summary>Where the middle of the sky's picture lies.</summary>
    private const float SkyHeight = Horizon + 7.8f;

    /// <summary>The layers start left of the first view.</summary>
    private const float LeftEnd = -8;

    /// <summary>Builds the scenery as it is seen from the start, and gives what keeps it with the camera.</summary>
    public static BackgroundFollow Build(SceneObject parent)
    {
        var scenery = parent.AddChild("Scenery");

        // The sky and the sea are cut off where the next layer hides them, which spares a third of a screen's drawing.
        var skyPicture = Picture("sky").Cropped(0, 0, width: 1140, height: 1580);
        var seaPicture = Picture("sea").Cropped(0, 0, width: 1400, height: 240);
        var sky = scenery.Prop("Sky", skyPicture, width: 11.4f, Depth.Sky, at: new(LookAhead, SkyHeight));
        Snow(sky.SceneObject);

        Band(Picture("drift"), Depth.Drift, width: 21, top: 8.4f, distance: 0.85f);
        Band(Picture("peaks"), Depth.Peaks, width: 11.2f, top: Horizon + 4.75f, distance: 0.75f);
        Band(seaPicture, Depth.Sea, width: 14, top: Horizon, distance: 0.55f);
        var waves = Band(Picture("waves"), Depth.Waves, width: 12, top: WaterLevel + 0.3f, distance: 0);
        waves.Swell(by: new(0.5f, 0.12f), seconds: 3.2f);

        return scenery.Add(new BackgroundFollow { graphics = [sky.Transform], offset = new(0, SkyHeight, -CameraController.BackgroundZ) });

        SpriteRenderer Band(Sprite picture, Depth depth, float width, float top, float distance) => scenery
            .Distant(depth.ToString(), sky.Transform, distance)
            .Prop("Strip", picture, width, depth, at: new(LeftEnd, top))
            .Repeated(CourseEnd - LeftEnd, corner: Vector2.UnitY);
    }

    private static void Snow(SceneObject sky) => sky.AddChild("Snow").Add(new ParticleSystem
    {
        Order = (int)Depth.Sea,
        Loops = true,
        Burst = 24,
        Rate = 8,
        Source = new Vector3(20, 16, 0),
        Direction = new Vector3(-0.3f, -1, 0),
        Spread = 15,
        Speed = (0.6f, 1.3f),
        Life = (3, 5),
        Size = (0.07f, 0.16f),
    });
}
