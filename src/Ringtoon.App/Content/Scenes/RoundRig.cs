using MiniGame;
using Ringtoon.App.Content.Catalogues;
using Ringtoon.App.Content.Layouts;
using Timer = MiniGame.Timer;

namespace Ringtoon.App.Content.Scenes;

/// <summary>The main camera, and the managers that run the mini-games' rounds before it.</summary>
internal static class RoundRig
{
    /// <summary>One world unit is then 96 of the screen's.</summary>
    public const float CameraSize = 10;

    /// <summary>Where the main camera rests between games.</summary>
    public static readonly Vector3 CameraHome = new(0, 0, -10);

    public static void Build(SceneObject scene)
    {
        var camera = scene.AddChild("Main camera").Add(new Camera { OrthographicSize = CameraSize, Background = Theme.Sky });
        camera.Transform.Position = CameraHome;

        var rig = scene.AddChild("Mini-games");
        var view = RoundLayout.Build();
        rig.AddChild(view.SceneObject);

        var timer = rig.Add(new Timer { timerView = view.SceneObject.Add(new TimerView { timerText = view.timerText }) });
        var levels = rig.AddChild("Levels").Add(new LevelManager { gameInfos = Games.All, timer = timer });
        rig.Add(new MiniGameManager { levelManager = levels, miniGameUI = view, timer = timer });
    }
}
