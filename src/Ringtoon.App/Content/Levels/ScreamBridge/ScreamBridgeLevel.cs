/*
 * Assembles the bridge race inside a level: the rules object, camera, map, player, bot, effects
 * and progress track. LayOut is the way in and runs the private builders in a fixed order, since
 * they share one Race object that is filled in step by step and later builders read what earlier
 * ones stored. Player and bot start from the same Actor body and differ in what is added: the
 * player gets input and a separate movement component, while the bot's controller moves itself and
 * works with its own bridge builder. Measures come from BridgeStage, and cells and islands from
 * BridgeProps.
 */
using MiniGame.ScreamBridge;
using Ringtoon.App.Content.Scenes;
using Ringtoon.Engine.Physics;
using Ringtoon.Engine.Physics.Flat;
using Ringtoon.Engine.Rendering.Flat;
using static Ringtoon.App.Content.Levels.ScreamBridge.BridgeStage;
using Race = MiniGame.ScreamBridge.ScreamBridge;

namespace Ringtoon.App.Content.Levels.ScreamBridge;

/// <summary>The bridge race: two figures cross a row of floating islands on bridges built of musical instruments.</summary>
internal static class ScreamBridgeLevel
{
    /// <summary>Enough for the longest row at a child's pace.</summary>
    private const float RoundSeconds = 45;

    /// <summary>A mat is four cells long, so the finger has over half a second to let go in.</summary>
    private const float SecondsPerCell = 0.14f;

    /// <summary>
    /// Over the longest stride of 7.2 the player needs 1.2 seconds and the bot 1.44, so this pair
    /// of speeds sets how hard the bot is to beat.
    /// </summary>
    private const float PlayerSpeed = 6;
    private const float BotSpeed = 5;
    private const float JumpHeight = 1.4f;
    private const float FallGravity = 2;
    private const float BotScale = 0.78f;
    private const float TagSize = 0.36f;

    /// <summary>Deeper below the platforms than this, an actor is out.</summary>
    private const float FallenDepth = 1;

    /// <summary>The instruments carry the tune, so the music stays behind them.</summary>
    private const float MusicVolume = 0.25f;

    public static void LayOut(Level level)
    {
        level.Controller.timePlay = RoundSeconds;
        level.Music.Volume = MusicVolume;

        var world = level.World;
        // The race is added first, with its map, builder, player and bot still unset, because
        // those parts take a reference to it when they are made.
        var race = world.Add(new Race
        {
            levelController = level.Controller,
            inputHandler = level.Input,
            musicInstruments = Instruments.All,
        });
        // The scenery is built here, as the camera is given what keeps the background with it. The
        // offset and the starting position both use LookAhead, so the first view already agrees
        // with the following one.
        var camera = world.AddChild("Camera rig").Add(new CameraController
        {
            screamBridge = race,
            bgFollow = WinterScenery.Build(world),
            xOffset = LookAhead,
            pos = new Vector3(LookAhead, EyeHeight, CameraController.BackgroundZ),
            orthoSize = HalfViewHeight,
            originPos = RoundRig.CameraHome,
            originOrthoSize = RoundRig.CameraSize,
        });

        // The map comes before the bot, which counts its platforms.
        race.mapController = Map(world, race, camera);
        race.bridgeBuilder = PlayerBuilder(world, race);
        race.player = Player(world, race, camera);
        race.bot = Bot(world, race);

        BridgeEffects.Build(world, race);
        // Needs the map, the bot and the player's movement in place, as it takes them from the
        // race at once.
        Track(level, race);
        Hint.Hold(level, "Hold, let go on green!", new Vector2(500, 540));
    }

    /// <summary>
    /// The generator is made first because the controller holds it. CourseEnd, which sets how far
    /// the scenery and the water reach, is worked out from LongestStride, so widen the spacing
    /// through that constant and not here.
    /// </summary>
    private static MapController Map(SceneObject world, Race race, CameraController camera)
    {
        var map = world.AddChild("Map");
        var generator = map.Add(new MapGenerator
        {
            screamBridge = race,
            pooler = BridgeProps.Platforms,
            distanceXMin = ShortestStride,
            distanceXMax = LongestStride,
            spawnY = -4,
        });
        return map.Add(new MapController { mapGenerator = generator, cameraController = camera });
    }

    /// <summary>
    /// A cell is 0.5 long, so at 0.14 seconds for each one a bridge grows by about 3.6 units a
    /// second.
    /// </summary>
    private static BridgeBuilder PlayerBuilder(SceneObject world, Race race)
    {
        var bridges = world.AddChild("Player's bridges");
        return bridges.Add(new BridgeBuilder
        {
            screamBridge = race,
            buildInterval = SecondsPerCell,
            yOffset = BridgeProps.PlayerLane,
            cellPooler = BridgeProps.PlayerCells,
            poolHolder = bridges.AddChild("Pool").Transform,
        });
    }

    private static PlayerController Player(SceneObject world, Race race, CameraController camera)
    {
        var player = Actor(world, Tag.Player);
        // The stance shifts the drawing against the body, so looks can be adjusted here without
        // touching the collision box or the position that progress is measured from.
        var stance = player.AddChild("Stance", new Vector3(0.3f, -0.05f, 0));

        // Under the bridge, where neither the bot's tag nor the finish arch ever is.
        Sinkable(stance.PlayerTag(Vector3.UnitY * -1.2f, TagSize));
        // The body fetched here was added by Actor. The ground mask names the layer that bridge
        // cells are built on, so the two must change together.
        var movement = player.Add(new PlayerMovement
        {
            screamBridge = race,
            rigid = player.Get<Body2D>(),
            skeletionAnimation = Racer.Build(stance, (int)Depth.Player),
            goEffWalk = BridgeEffects.Dust(stance),
            groundMask = LayerMask.Only(GroundLayer),
            moveSpeed = PlayerSpeed,
            jumpPower = JumpHeight,
            idleParam = Racer.Idle,
            jumpParam = Racer.Jump,
            walkParam = Racer.Walk,
        });
        // Comes after the movement, whose skeleton it shares: both must drive the same figure.
        return player.Add(new PlayerController
        {
            screamBridge = race,
            cameraController = camera,
            input = player.Add(new PlayerInput { screamBridge = race }),
            movement = movement,
            skeletionAnimation = movement.skeletionAnimation,
        });
    }

    private static BotController Bot(SceneObject world, Race race)
    {
        var bridges = world.AddChild("Bot's bridges");
        var builder = bridges.Add(new BridgeBuilderBot
        {
            screamBridge = race,
            buildInterval = SecondsPerCell,
            yOffset = BridgeProps.BotLane,
            cellPooler = BridgeProps.BotCells,
            cellPrefab = BridgeProps.BotCells.prefab.Build(),
            poolHolder = bridges.AddChild("Pool").Transform,
        });

        // It is drawn smaller and a step behind its place, so that both figures show when they share a platform.
        var bot = Actor(world, Tag.Bot);
        var stance = bot.AddChild("Stance", new Vector3(-0.92f, 0.25f, 0));
        // The scale goes on a child so that the name tag and the dust, which hang on the stance,
        // keep their full size. The figure shrinks from 2.6 to about 2.03 units, while the tag
        // stays at 2.65.
        var figure = stance.AddChild("Further back");
        figure.Transform.LocalScale = new Vector3(BotScale);
        Sinkable(stance.RivalTag(Vector3.UnitY * (Racer.Height + 0.05f), TagSize).KeptInView());
        // Builder and bot refer to each other, so the builder is made first and given its bot
        // here; the assignment also yields the bot to return.
        return builder.bot = bot.Add(new BotController
        {
            screamBridge = race,
            bridgeBuilder = builder,
            rb = bot.Get<Body2D>(),
            skeletionAnimation = Racer.Build(figure, (int)Depth.Bot),
            goEffWalk = BridgeEffects.Dust(stance),
            groundMask = LayerMask.Only(GroundLayer),
            moveSpeed = BotSpeed,
            jumpPower = JumpHeight,
        });
    }

    private static void Track(Level level, Race race)
    {
        var (track, map) = (new RaceTrack(level), race.mapController);
        Lane(track.RivalLane, race.bot);
        Lane(track.PlayerLane, race.player.movement);

        void Lane(Func<Sprite, Func<float?>, Image> build, Walker actor)
        {
            // The portrait starts with the first skin, and SkinPortrait gets the skeleton and the
            // face lookup to change it. Progress is passed as a function, so the position is read
            // anew at each call.
            var face = build(Racer.Face(PlayerController.SkinNames[0]), () => Progress(actor.Transform.Position));
            face.SceneObject.Add(new SkinPortrait { figure = actor.skeletionAnimation, faceOfSkin = Racer.Face, face = face });
        }

        // Gives the share of the way to the last platform's centre, or null once the actor is more
        // than FallenDepth below the platforms. With the finish at x = 60, an actor at 15 gives
        // 0.25. The result is not clamped, so a spot past that centre gives more than 1.
        float? Progress(Vector3 position)
        {
            var finish = map.GetPlatform(map.LimitPlatform - 1).GetCenterPoint().X;
            return position.Y < map.mapGenerator.finalY - FallenDepth ? null : position.X / finish;
        }
    }

    /// <summary>Lets the waves close over a name tag when its figure falls.</summary>
    private static void Sinkable(WorldText tag) => (tag.SortingLayer, tag.Order) = (SortingLayers.Default, (int)Depth.Marker);

    /// <summary>
    /// The box is 2 high and raised by 1, so it stands on the actor's origin, where the feet are.
    /// As a trigger it reports contacts without pushing. The tag serves as the object's name too.
    /// </summary>
    private static SceneObject Actor(SceneObject world, string tag)
    {
        var actor = world.AddChild(new SceneObject(tag) { Tag = tag });
        actor.Add(new Body2D { Kind = BodyKind.Kinematic, GravityScale = FallGravity });
        actor.Add(new BoxShape2D { Size = new(0.8f, 2), Offset = Vector2.UnitY, IsTrigger = true });
        return actor;
    }
}
