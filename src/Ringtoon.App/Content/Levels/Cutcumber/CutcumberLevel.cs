using MiniGame.Cutcumber;
using Ringtoon.App.Content.Catalogues;
using Ringtoon.App.MiniGames.Cutcumber;

namespace Ringtoon.App.Content.Levels.Cutcumber;

/// <summary>A kitchen counter with two very long cucumbers, along which the view travels with the knives.</summary>
internal static class CutcumberLevel
{
    /// <summary>Lets the knives gain on the view, so that they are seen to slide.</summary>
    private const float CameraPace = 0.985f;

    private static readonly Vector2 HintPoint = new(768, 480);

    private static readonly LanePlan Player = new()
    {
        Name = "Player",
        KnifeStart = new(-1.3f, -5),
        Scale = 1,
        CucumberSeconds = (0.5f, 29.6f),
        Grip = "sunny",
        Plate = Theme.Sun,
        ScoreAt = new(-3.8f, -2.7f),
        Order = 20,
    };

    // The bot cuts about four times a second, which few children can keep up. With two thirds of the time, three taps a second beat it.
    private static readonly LanePlan Rival = new()
    {
        Name = "Rival",
        KnifeStart = new(1.4f, -0.3f),
        Scale = 0.68f,
        CucumberSeconds = (1.8f, 21.8f),
        Grip = "berry",
        Plate = Theme.BrandTint,
        ScoreAt = new(-2.7f, 1.45f),
        Order = 10,

        // Cast from where the knife is seen, its ray would go on to the player's cucumber and the bot would cut thin air.
        RayDrop = 12,
    };

    public static void LayOut(Level level)
    {
        var view = level.World.AddChild("View");
        var player = new Lane(level, view, Player);
        var rival = new Lane(level, view, Rival);
        view.Add(new CounterCamera { _knife = player.Knife, _pace = CameraPace });
        Kitchen.Furnish(level, view.Transform, length: player.Target.Position.X);

        var game = level.World.AddChild("Game").Add(new CutCucumber
        {
            levelController = level.Controller,
            inputHandler = level.Input,
            maskCut = player.Mark,
            cucumber = player.Cucumber,
            kimCut = player.Knife,
            kimCutVisual = player.KnifeAnimator.SceneObject,
            outCucumber = player.Target,
            posTarget = player.Target,
            txtSlideRequire = player.Score,
            anim = player.KnifeAnimator,
            audioSource = player.Knife.SceneObject.Add(Sounds.Source("chop")),
            bot = AddBot(level, rival),
        });
        game.SceneObject.Add(new ScoreCheer
        {
            _game = game,
            _playerCrown = player.Crown,
            _botCrown = rival.Crown,
            _sparkles = player.Score.SceneObject.AddChild("Sparkles").Add(Effects.Sparkles(size: 0.9f)),
            _cheerSound = Sounds.Bell,
        });
        Hint.Tap(level, "Tap fast to chop!", HintPoint);
    }

    private static Bot AddBot(Level level, Lane lane) => level.World.AddChild("Bot").Add(new Bot
    {
        hand = lane.Knife,
        knifeAnim = lane.KnifeAnimator,
        posTarget = lane.Target,
        infoText = lane.Score,
        maskCut = lane.Mark,
        cucumber = lane.Cucumber,
    });
}
