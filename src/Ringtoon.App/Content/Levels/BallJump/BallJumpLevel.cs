/*
 * Puts BallJump's race together: sky, ground, height bar, hint, the two balls and the camera.
 * LayOut builds the player's ball and gives a BallController what it runs on, including the walls,
 * the places for them, the notes and the Bot that Rival returns. Ball makes the same body for both
 * racers, in lanes either side of the middle. The bar is made first because the controller and the
 * bot both take parts of it.
 */
using MiniGame.BallJump;
using Ringtoon.App.Content.Catalogues;
using Ringtoon.App.Content.Levels.Toys;
using Ringtoon.App.Content.Scenes;
using Ringtoon.App.MiniGames.BallJump;
using Ringtoon.App.MiniGames.Solid;
using Ringtoon.App.Screens.Audio;
using Ringtoon.Engine.Physics;
using Ringtoon.Engine.Physics.Solid;
using Ringtoon.Engine.Rendering.Flat;
using Ringtoon.Engine.Rendering.Solid;
using static Ringtoon.App.Content.Levels.BallJump.BallJumpMeasures;

namespace Ringtoon.App.Content.Levels.BallJump;

/// <summary>BallJump's level: two balls race down a piano, and hop through the mouths of three singing walls.</summary>
internal static class BallJumpLevel
{
    private const float Speed = 4;

    /// <summary>A tap that is then held lifts a ball by about one note.</summary>
    private const float HopForce = 200;

    private const float TagSize = 0.27f;

    /// <summary>The notes are the tune here, so the music stays behind them.</summary>
    private const float MusicVolume = 0.2f;

    /// <summary>
    /// Measured from the ball's centre, so a tag floats 0.4 above the top of the ball.
    /// </summary>
    private static readonly Vector3 TagOffset = new(0, BallRadius + 0.4f, 0);

    public static void LayOut(Level level)
    {
        var world = level.World;
        level.Music.Volume = MusicVolume;
        level.AddSky(Sprite.Load("balljump/sky"));
        world.AddAtmosphere();
        BallJumpTrack.AddGround(world);

        var bar = new HeightBar(level.Overlay);
        var hint = Hint.Hold(level, "Roll through the holes!", new Vector2(880, 640));
        hint.Line.SceneObject.Add(new HintLine { hint = hint.Root });

        var ball = Ball(world, "Ball", BallJumpModels.PlayerBall, Lane, Sounds.Bump);
        var playerTag = ball.SceneObject.PlayerTag(TagOffset, TagSize);
        // Initialisers run in the order written, so Rival has set rivalTag before the code below
        // uses it. The position in tileNots is the note's number, from 0 for C to 6 for B. The
        // highest hole is centred at 0.95 + 6 * 0.6 = 4.55, which leaves it under the Ceiling of
        // 5.2 that both racers share.
        var race = ball.SceneObject.Add(new BallController
        {
            levelController = level.Controller,
            inputHandler = level.Input,
            soundController = Notes(world),
            bot = Rival(world, bar, out var rivalTag),
            rb = ball,
            force = HopForce,
            barFillForce = bar.Fill,
            yUp = Ceiling,
            IsTileMove = true,
            speed = Speed,
            txtHint = hint.Line,
            timeDelayAnimHint = 1,
            tileNots = [.. Enumerable.Range(0, BallJumpModels.NoteNames.Length).Select(BallJumpTrack.Wall)],
            posTileSpawn = [.. BallJumpTrack.Places.Select(z => world.AddChild("Place", Vector3.UnitZ * z).Transform)],
            safeAreaAll = bar.Markers,
            tileParent = world.AddChild("Tiles").Transform,
            canvas = level.Overlay,
            finishTile = new(BallJumpTrack.Finish),
        });
        ball.SceneObject.Add(new LettersInTurn { race = race });
        foreach (var tag in (WorldText[])[playerTag, rivalTag])
            tag.SceneObject.Add(new TagClearOfWalls { tag = tag, race = race, depth = BallRadius });

        // It follows the player's ball from 4.2 above and 10.5 behind, tilted by 6.
        world.AddChild("Camera").Add(new CameraFollow
        {
            target = ball.Transform,
            offset = new Vector3(0, 4.2f, -CameraDistance),
            rotation = new Vector3(6, 0, 0),
            originPos = RoundRig.CameraHome,
        });
    }

    /// <summary>It is clumsy enough to meet a wall in nearly every round: a flawless bot would tie, and a tie is lost.</summary>
    private static Bot Rival(SceneObject world, HeightBar bar, out WorldText tag)
    {
        // The negative lane puts it at x = -0.8, beside the player at 0.8. It has no bump sound,
        // so its knocks are not mistaken for the player's.
        var ball = Ball(world, "Bot", BallJumpModels.BotBall, -Lane, bump: null);
        tag = ball.SceneObject.RivalTag(TagOffset, TagSize);
        // Keeps a bot that falls behind from blocking the view. It is whole at 8.5 from the camera
        // and gone at 6, where the player's ball is about 10.5 away along the track.
        ball.SceneObject.Add(new NearFade { wholeAt = CameraDistance - 2, goneAt = CameraDistance - 4.5f });
        // It rolls at the player's speed but hops harder, with a force of 1.15 * 200 = 230. The
        // delay ranges climb from lower to higher, and their spread makes its timing uneven.
        return ball.SceneObject.Add(new Bot
        {
            rb = ball,
            bar = bar.Rect,
            force = 1.15f * HopForce,
            yUp = Ceiling,
            speed = Speed,
            IsTileMove = true,
            lowerDelayTime = new Vector2(0.4f, 0.75f),
            defaultDelayTime = new Vector2(0.78f, 1),
            higherDelayTime = new Vector2(1, 1.25f),
        });
    }

    /// <summary>
    /// The physics body does not tumble; the skin under it does the rolling, so the tag and shadow
    /// on the parent stay upright. Roll takes the same radius as the collision sphere, to match the
    /// turning to the distance.
    /// </summary>
    private static Body3D Ball(SceneObject world, string name, Mesh mesh, float lane, AudioCueSO? bump)
    {
        var ball = world.AddChild(name, Vector3.UnitX * lane);
        var body = ball.Add(new Body3D { CanTumble = false });
        ball.Add(new SphereShape3D { Radius = BallRadius });
        ball.Add(new StepSmoother());
        ball.Add(new TrackSense());

        var skin = ball.AddChild("Skin");
        skin.AddModel("Model", mesh).SceneObject.Add(new Roll { radius = BallRadius });
        // The contact point is the front of the ball, one radius ahead of its centre, where it
        // meets a wall.
        ball.AddBonk(TrackSense.WallTag, skin.Transform, Vector3.UnitZ * BallRadius, bump);
        // One coat above the walls' own shadows, which lie at 5 coats, so the two do not share a
        // plane and flicker.
        ball.AddModel("Shadow", BallJumpModels.BallShadow).SceneObject.Add(new BallShadow { floorLevel = FloorLevel + 6 * ToyParts.Coat });
        return body;
    }

    /// <summary>
    /// The order of the clips matters: the first seven match BallJumpModels.NoteNames, so G is 4 in
    /// both. The octave follows at 7 and the wall-pass sound at 8.
    /// </summary>
    private static SoundController Notes(SceneObject world)
    {
        var speaker = world.AddChild("Notes");
        return speaker.Add(new SoundController
        {
            audioSource = speaker.Add(Sounds.Source()),
            audioClips = Sounds.Clips("note-c", "note-d", "note-e", "note-f", "note-g", "note-a", "note-b", "note-c2", "wall-pass"),
        });
    }
}
