/*
 * Lists the mini-games as assets that tie a menu card's title and cover to a template for its
 * level, whose layout comes from the game's own LayOut method. Both Named and the house adverts
 * read from that list.
 */
using MiniGame;
using Ringtoon.App.Content.Levels;
using Ringtoon.App.Content.Levels.BallJump;
using Ringtoon.App.Content.Levels.BreakCandy;
using Ringtoon.App.Content.Levels.ChickenJump;
using Ringtoon.App.Content.Levels.Cutcumber;
using Ringtoon.App.Content.Levels.ScreamBridge;
using Ringtoon.App.Content.Levels.SoundChallenge;
using Ringtoon.App.MiniGames.Framework;

namespace Ringtoon.App.Content.Catalogues;

/// <summary>The mini-games.</summary>
internal static class Games
{
    /// <summary>In the order of the menu's cards.</summary>
    public static GameInfoSO[] All =>
    [
        Game(0, "ScreamBridge", "Music Bridge", ScreamBridgeLevel.LayOut),
        Game(1, "BreakCandy", "Candy Crack", BreakCandyLevel.LayOut),
        Game(2, "ChickenJump", "Chicken Hop", ChickenJumpLevel.LayOut),
        Game(3, "Cutcumber", "Cucumber Chop", CutcumberLevel.LayOut),
        Game(4, "BallJump", "Singing Walls", BallJumpLevel.LayOut),
        Game(5, "SoundChallenge", "Number Dash", SoundChallengeLevel.LayOut),
    ];

    /// <summary>
    /// The match is exact and case-sensitive, on the asset name and not the title: "BreakCandy",
    /// not "Candy Crack". Single throws if no game or more than one matches.
    /// </summary>
    public static GameInfoSO Named(string name) => All.Single(game => game.AssetName == name);

    /// <param name="name">The asset's name, and in lower case the folder of the game's art, which holds its cover.</param>
    private static GameInfoSO Game(int id, string name, string title, Action<Level> layOut)
    {
        // "BallJump" gives "balljump/cover".
        var cover = Sprite.Load($"{name.ToLowerInvariant()}/cover");
        // Level.Build sits inside a delegate, so listing the games does not itself call it.
        var level = new Template<LevelController>(() => Level.Build(name, title, cover, layOut));
        return DataAsset.Shared(() => new GameInfoSO { id = id, title = title, image = cover, levelController = level }, name);
    }
}
