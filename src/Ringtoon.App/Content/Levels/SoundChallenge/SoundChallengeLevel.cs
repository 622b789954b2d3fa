/*
 * Lays out a whole round under the given level: the air and skies, the runner, the game with its
 * courses, the advice line and the camera. LayOut makes the runner early, because the game, the
 * advice and the camera all hold a reference to it. Runner builds the wagon with its wheels and
 * seat, and Body hangs the five animals on that seat with only the first one showing.
 */
using MiniGame.SoundChallenge;
using Ringtoon.App.Content.Catalogues;
using Ringtoon.App.Content.Levels.Toys;
using Ringtoon.App.Content.Scenes;
using Ringtoon.App.MiniGames.Shared;
using Ringtoon.App.MiniGames.Solid;
using Ringtoon.App.MiniGames.SoundChallenge;
using Ringtoon.Engine.Physics.Solid;
using Ringtoon.Engine.Rendering.Solid;

namespace Ringtoon.App.Content.Levels.SoundChallenge;

/// <summary>SoundChallenge's level: five animals take turns on a wagon that rolls towards numbered gates.</summary>
internal static class SoundChallengeLevel
{
    /// <summary>Units a second; this leaves time for four push-backs.</summary>
    private const float MoveSpeed = 4.5f;

    /// <summary>
    /// Set on the seat alone, so the animals shrink while the wagon and wheels keep their size.
    /// </summary>
    private const float RiderScale = 0.85f;

    /// <summary>The riders' notes are the tune here, so the music stays behind them.</summary>
    private const float MusicVolume = 0.25f;

    /// <summary>
    /// Each name completes a picture's path, so a new entry needs a matching sky picture.
    /// </summary>
    private static readonly string[] Skies = ["day", "sunset", "dawn"];

    public static void LayOut(Level level)
    {
        var world = level.World;
        level.Music.Volume = MusicVolume;
        world.AddAtmosphere();
        AddSkies(level);
        Hint.Tap(level, "Tap to match the gate", new Vector2(880, 640));

        var runner = Runner(world);
        var game = world.AddChild("Game");
        game.Add(new MiniGame.SoundChallenge.SoundChallenge
        {
            levelController = level.Controller,
            inputHandler = level.Input,
            _player = runner,
            _levels = Courses.All,
        });
        // What gets switched off and handed to WaitAdvice is the parent of the text, not the text
        // alone.
        var advice = Hint.AddLine(level.Overlay, "Too high! Wait a little.").SceneObject.Parent!.Inactive();
        advice.Add(new PopIn());
        game.Add(new WaitAdvice { _runner = runner, _line = advice });

        // The start lies as far back as the follow offset, so the camera is already in place
        // behind a runner at z = 0. The gates' fading is reckoned from the same distance.
        var pose = world.AddChild("Camera", new Vector3(0, 6.2f, -Courses.CameraDistance));
        pose.Transform.LocalRotation = Turn.FromEuler(new Vector3(17, 0, 0));
        pose.Add(new CameraFollow
        {
            target = runner.Transform,
            template = pose.Transform,
            offset = -Courses.CameraDistance,
            speed = 8,
            originPos = RoundRig.CameraHome,
        });
    }

    private static void AddSkies(Level level)
    {
        Sprite[] skies = [.. Skies.Select(sky => Sprite.Load($"soundchallenge/sky-{sky}"))];
        var picture = level.AddSky(skies[0]);
        // The sky must lie under a canvas, since Background is given both.
        var canvas = picture.SceneObject.FindAbove<Canvas>()!;
        canvas.SceneObject.Add(new Background { _canvas = canvas, _background = picture, _backgroundSprites = skies });
    }

    private static Player Runner(SceneObject world)
    {
        var runner = world.AddChild("Runner");
        runner.Add(new Body3D { IsKinematic = true });
        // The box reaches from y = 0 to 2 and has the wagon's width and length; the animals' heads
        // rise above it.
        runner.Add(new BoxShape3D { Center = Vector3.UnitY, Size = new Vector3(1.7f, 2, 1.9f) });

        var wagon = runner.AddModel("Wagon", Riders.Wagon).SceneObject;
        foreach (var axle in (float[])[-0.55f, 0.55f])
        {
            // One mesh holds the left and the right wheel, so two axles make four wheels.
            var wheels = wagon.AddModel("Wheels", Riders.Wheels, new Vector3(0, Riders.WheelRadius, axle));
            wheels.SceneObject.Add(new Roll { radius = Riders.WheelRadius });
        }

        // The wagon's top is at 0.42 + 0.17 = 0.59, so a seat at 0.56 sinks the animals slightly
        // into it.
        var seat = wagon.AddChild("Seat", new Vector3(0, 0.56f, 0));
        seat.Transform.LocalScale = new Vector3(RiderScale);
        runner.AddBonk(Player.ObstacleTag, wagon.Transform, new Vector3(0, 2, 1), Sounds.Bump);
        return runner.Add(new Player
        {
            _moveSpeed = MoveSpeed,
            _bodies = [.. Riders.Bodies.Select((mesh, index) => Body(seat, mesh, index + 1))],
            _wallPassSfx = Sounds.GateOpen,
        });
    }

    private static SceneObject Body(SceneObject seat, Mesh mesh, int number)
    {
        var body = seat.AddModel($"Body {number}", mesh).SceneObject;
        body.Add(new BodyEntrance { note = Sounds.Cue($"xylophone-{number}") });
        // All five bodies exist from the start, and number 1 is the one that shows first.
        body.SetActive(number == 1);
        return body;
    }
}
