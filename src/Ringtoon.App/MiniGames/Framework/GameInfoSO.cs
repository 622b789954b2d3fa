using MiniGame;

namespace Ringtoon.App.MiniGames.Framework;

/// <summary>One mini-game: what its card shows, and the level that plays it.</summary>
internal sealed class GameInfoSO : DataAsset
{
    internal required int id;
    internal required string title;
    internal required Sprite image;
    internal required Template<LevelController> levelController;

    public int ID => id;

    public string Title => title;

    public Sprite Image => image;

    public Template<LevelController> LevelController => levelController;
}
