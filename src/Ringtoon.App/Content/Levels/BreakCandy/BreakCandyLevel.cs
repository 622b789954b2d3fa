using Ringtoon.App.MiniGames.BreakCandy;
using Ringtoon.Engine.Rendering.Flat;

namespace Ringtoon.App.Content.Levels.BreakCandy;

/// <summary>A sweet shop: the player's tray lies on the counter, and the rival's stands behind it.</summary>
internal static class BreakCandyLevel
{
    private const float PlayerY = -3.6f;
    private const float BotY = 4.05f;

    /// <summary>From a candy's middle up to the rim of its tray, where the name is.</summary>
    private const float RimHeight = 4.4f;

    private const float NameSize = 0.46f;

    public static CandySO Candies => DataAsset.Shared(() => new CandySO
    {
        candies = [Cocoa("heart"), Berry("fish"), Mint("kitten"), Cocoa("ice-cream"), Berry("butterfly"), Mint("strawberry")],
    });

    public static void LayOut(Level level)
    {
        level.Backdrop(Sprite.Load("breakcandy/shop"));
        var you = level.World.PlayerTag(new Vector3(0, PlayerY + RimHeight, 0), NameSize);
        var rival = level.World.NameTag("", Theme.Card, new Vector3(0, BotY + RimHeight * CustomLevelController.BotScale, 0), NameSize);

        // Nothing may hide the pen that the player has to find.
        (you.SortingLayer, you.Order) = (SortingLayers.Default, (int)CandyLayout.Depth.Name);

        var game = level.World.AddChild("Candies").Add(new CustomLevelController
        {
            levelController = level.Controller,
            inputHandler = level.Input,
            candySO = Candies,
            playerYPos = PlayerY,
            botYPos = BotY,
            _tmpBot = rival,
        });
        level.World.AddChild("Hint maker").Add(new TracingHint(level, game));
    }

    private static Template<Candy> Cocoa(string shape) => new(() => CandyLayout.Build(shape, "cocoa", crumbs: Color.Hex(0xA5683F)));

    private static Template<Candy> Berry(string shape) => new(() => CandyLayout.Build(shape, "berry", crumbs: Color.Hex(0xF47FB4)));

    private static Template<Candy> Mint(string shape) => new(() => CandyLayout.Build(shape, "mint", crumbs: Color.Hex(0x57D1B4)));
}
