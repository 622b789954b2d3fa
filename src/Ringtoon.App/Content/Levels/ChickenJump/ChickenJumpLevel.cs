using MiniGame;
using MiniGame.ChickenJump;
using Ringtoon.App.Content.Catalogues;
using Ringtoon.App.MiniGames.ChickenJump;
using Ringtoon.Engine.Physics.Flat;
using static Ringtoon.App.Content.Levels.ChickenJump.FarmStage;
using Game = Ringtoon.App.MiniGames.ChickenJump.ChickenJump;

namespace Ringtoon.App.Content.Levels.ChickenJump;

/// <summary>The hopping race: a hen and a rooster flutter from bank to bank down a river, home to their chicks.</summary>
internal static class ChickenJumpLevel
{
    private const float RoundSeconds = 45;
    private const float TagSize = 0.36f;

    /// <summary>
    /// The pushes of a hop. At the usual masses a jump gives twice its push as speed and a fall just its push, so each fall takes
    /// all the forward speed away: a chicken comes down where it is let go.
    /// </summary>
    private static readonly Vector3 PlayerJump = new(1.5f, 2.9f, 0), PlayerFall = new(-3, -9, 0);

    /// <summary>The bot leaps further than the player can, and makes up for it with long rests.</summary>
    private static readonly Vector3 BotJump = new(1.9f, 3.35f, 0), BotFall = new(-3.8f, -9, 0);

    public static void LayOut(Level level)
    {
        level.Controller.timePlay = RoundSeconds;
        var scenery = new FarmScenery(level);
        RiverCourse.Build(level.World);

        var rooster = new Chicken(level.World, Tag.Bot, "rooster", StartX - 1.7f, Depth.Rival);
        var hen = new Chicken(level.World, Tag.Player, "hen", StartX, Depth.Player);
        scenery.Shore.jump = scenery.Clouds.jump = Player(level, hen, Rival(rooster), scenery.Shore);

        var track = new RaceTrack(level);
        track.RivalLane(rooster.Portrait, rooster.Progress);
        track.PlayerLane(hen.Portrait, hen.Progress);
    }

    private static Game Player(Level level, Chicken hen, Bot bot, TileMove shore)
    {
        hen.Root.PlayerTag(Vector3.UnitY * (Chicken.Height + 0.25f), TagSize);
        hen.Mark("target").leastHeight = 0.4f;

        // Only rays meet this shape. It is as wide as the hen looks, so a crag also notices her when she stands off its middle.
        hen.Root.Add(new BoxShape2D { Size = new(1.8f, 1), Offset = Vector2.UnitY, IsTrigger = true, Meets = default });

        return hen.Root.Add(new Game
        {
            levelController = level.Controller,
            inputHandler = level.Input,
            objChangeColor = [hen.View],
            colorComplete = Theme.Idle,
            soundController = hen.Root.Add(new SoundController
            {
                audioSource = hen.Root.Add(Sounds.Source()),
                audioClips = Sounds.Clips("chicken-land", "chicken-jump"),
            }),
            bot = bot,
            parallaxEff = shore,
            _anim = hen.Animator,
            cam = level.World.AddChild("Camera rig").Add(new CameraFollow { target = hen.Root.Transform, Enabled = false }),
            rb = hen.Body,
            txtHint = Hint.Hold(level, "Hold to fly, then let go!", new Vector2(620, 540)).Root,
            jumpDirection = PlayerJump,
            fallDirection = PlayerFall,
            isGround = true,
        });
    }

    private static Bot Rival(Chicken rooster)
    {
        rooster.Root.RivalTag(Vector3.UnitY * (Chicken.Height + 0.95f), TagSize).KeptInView();
        return rooster.Root.Add(new Bot
        {
            animator = rooster.Animator,
            rb = rooster.Body,
            spriteRenderer = rooster.View,
            jumpDirection = BotJump,
            fallDirection = BotFall,
            minHoldTime = 1.72f,
            maxHoldTime = 2.02f,
            minDelayTime = 2.2f,
            maxDelayTime = 3.4f,
        });
    }
}
