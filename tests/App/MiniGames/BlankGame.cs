using MiniGame;
using Ringtoon.App.Content.Catalogues;
using Ringtoon.App.Content.Levels;
using Ringtoon.App.MiniGames.Framework;
using Ringtoon.Engine.Input;
using Ringtoon.Rehearsal.Driver;

namespace Ringtoon.Tests.App.MiniGames;

/// <summary>A game without rules, for stories about what lies around a game. It counts the presses that its gate lets through.</summary>
internal sealed class BlankGame : IGamePrepare
{
    public const int Id = 77;

    public int TimeOuts { get; private set; }

    public string? Caller { get; private set; }

    /// <summary>Puts the game on the menu's first card, and goes from the home screen to its caller pick.</summary>
    public static Phone Choose(Phone phone)
    {
        var game = Games.All[0];
        var card = phone.Tap("Games").PastAdvert().Find<PanelMenuGame>().uiGamePreviews[0];
        card.Setup(new GameInfoSO
        {
            AssetName = "Blank",
            id = Id,
            title = "Blank",
            image = game.Image,
            levelController = new(() => Level.Build("Blank", "Blank", game.Image, LayOut)),
        });
        return phone.Tap(card.SceneObject.Name);
    }

    /// <summary>A phone in the first frames of a round of this game.</summary>
    public static Phone InRound(PhoneSetup? setup = null) => Choose(Phone.AtHome(setup)).ChooseCaller(1).Step();

    protected internal override void OnFirstFrame()
    {
        Caller = MiniGameManager.Instance.CharacterInfoSO?.Name;
        MiniGameManager.OnTimeOutEvent += CountTimeOut;
    }

    protected internal override void OnFrame()
    {
        if (!GameNotReady() && Pointer.WasPressed)
            inputHandler.Touch();
    }

    protected internal override void OnDestroyed() => MiniGameManager.OnTimeOutEvent -= CountTimeOut;

    private static void LayOut(Level level)
    {
        Hint.Tap(level, "Tap", RoundZones.Play.Center);
        level.World.Add(new BlankGame
        {
            levelController = level.Controller,
            inputHandler = level.Input,
            objChangeColor = [level.World.Prop("Puff", RoundArt.Puff, Vector2.Zero, width: 1)],
        });
    }

    private void CountTimeOut() => TimeOuts++;
}
