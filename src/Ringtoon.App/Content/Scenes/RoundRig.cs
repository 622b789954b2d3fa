using MiniGame;
using Ringtoon.App.Content.Catalogues;
using Ringtoon.App.Content.Layouts;
using Timer = MiniGame.Timer;

namespace Ringtoon.App.Content.Scenes;

/// <summary>The main camera, and the managers that run the mini-games' rounds before it.</summary>
internal static class RoundRig
{
    private const float CameraDistance = 10;

    /// <summary>One world unit is then 96 of the screen's.</summary>
    private const float CameraSize = 10;

    public static void Build(SceneObject scene)
    {
        var camera = scene.AddChild("Main camera").Add(new Camera { OrthographicSize = CameraSize, Background = Theme.Sky });
        camera.Transform.Position = new Vector3(0, 0, -CameraDistance);

        var rig = scene.AddChild("Mini-games");
        var view = RoundLayout.Build();
        rig.AddChild(view.SceneObject);

        var timer = rig.Add(new Timer { timerView = view.SceneObject.Add(new TimerView { timerText = view.timerText }) });
        var levels = rig.AddChild("Levels").Add(new LevelManager { gameInfos = Games.All, timer = timer });
        rig.Add(new MiniGameManager { levelManager = levels, miniGameUI = view, timer = timer });
    }
}
