/*
 * Checks the app's shell: the game manager's states and events, the level and coin boards, the
 * camera rig and the shared cancellation token. xUnit builds a new instance for each test, so the
 * `_ready` channel and the `_heard` list start afresh. Tests place components wired to channels,
 * then raise a channel or call a method, and where time matters step the clock before they compare
 * what was heard or shown. The boards test runs on a `Phone`, the others on a `BareStage`.
 */
using Ringtoon.App.Core.Channels;
using Ringtoon.App.Core.Saving;
using Ringtoon.App.Core.Scenes;
using Ringtoon.App.Utilities.Shell;
using Ringtoon.Engine.Rendering;
using Ringtoon.Engine.UI;
using Ringtoon.Rehearsal.Driver;

namespace Ringtoon.Tests.App.Utilities;

public sealed class GameShellTests
{
    private readonly VoidEventChannelSO _ready = new();
    private readonly List<string> _heard = [];

    /// <summary>
    /// Nine steps leave eight entries in `_heard`: the cheats in the lobby and after the win are
    /// refused in silence, while `ReloadGame` adds two, the load request and then the reload.
    /// `Revive` uses up the one chance, and the next ready event, which returns the game to the
    /// lobby, gives it back.
    /// </summary>
    [Fact]
    public void A_level_ends_only_while_it_is_played_and_has_one_revive()
    {
        using var stage = new BareStage();
        var loads = new LoadEventChannelSO();
        loads.OnLoadingRequested += (scene, screen, fade) => _heard.Add($"load {scene}, screen {screen}, fade {fade}");
        var game = stage.Place(new GamePlayManager
        {
            _onLoadGamePlay = loads,
            _gameplaySceneSO = new GameplaySO { AssetName = "Level" },
            _onGameReady = _ready,
            _onGameReload = Channel("reload"),
            _onGameInit = Channel("init"),
            _onGameActive = Channel("active"),
            _onGameWin = Channel("win"),
            _onGameLose = Channel("lose"),
            _onGameRevive = Channel("revive"),
        });
        var cheat = stage.Place(new GameCheat());
        var menu = stage.Place(new UIMenu { _startNewGameEvent = new() });
        menu._startNewGameEvent.OnEventRaised += game.StartGame;

        (Action Step, TypeStateGame State, bool CanRevive)[] story =
        [
            (_ready.RaiseEvent, TypeStateGame.Lobby, true),
            (cheat.OnCheatWin, TypeStateGame.Lobby, true),
            (menu.StartGame_OnClick, TypeStateGame.Playing, true),
            (cheat.OnCheatLose, TypeStateGame.GameOver, true),
            (game.Revive, TypeStateGame.Playing, false),
            (cheat.OnCheatWin, TypeStateGame.GameWin, false),
            (cheat.OnCheatLose, TypeStateGame.GameWin, false),
            (game.ReloadGame, TypeStateGame.GameWin, false),
            (_ready.RaiseEvent, TypeStateGame.Lobby, true),
        ];
        foreach (var (step, state, canRevive) in story)
        {
            step();
            Assert.Equal((state, canRevive), (game.StateGame, game.IscanRevive));
        }

        Assert.Equal(["init", "active", "lose", "revive", "win", "load Level, screen False, fade True", "reload", "init"], _heard);
    }

    /// <summary>
    /// The second row goes past what an int holds, and its end value has no exact double, so
    /// counting in either would spoil the final text.
    /// </summary>
    [Theory]
    [InlineData(10, 25)]
    [InlineData(5_000_000_001, long.MaxValue)]
    public void The_boards_show_the_record_and_count_up_to_new_coins(long before, long after)
    {
        using var phone = Phone.AtHome();
        DataManager.I.SaveData.Coin = before;
        var changed = new VoidEventChannelSO();
        var hud = Elements.NewCanvas("Boards", order: 0);
        var game = hud.Add(new GamePlayManager { _gameplaySceneSO = new GameplaySO(), _onGameReady = _ready, _onChangeCoin = changed });
        var level = hud.Add(new UILevelBoard { _tmpLevel = hud.AddChild("Level", Place.Fill, new Label()), _onGameReady = _ready });
        var coins = hud.Add(new UIMoneyBoard
        {
            _tmp = hud.AddChild("Coins", Place.Fill, new Label()),
            _coinObject = hud.AddChild("Coin").Transform,
            _onChangeCoin = changed,
            _onGameReady = _ready,
        });
        hud.PlaceUnder(null);
        phone.Step();
        Assert.Equal($"{before}", coins._tmp.Text);
        _ready.RaiseEvent();
        Assert.Equal("LEVEL 1", level._tmpLevel.Text);

        game.COIN = after;
        phone.Wait(seconds: 0.15);
        // At 0.15 seconds the pulse has enlarged the icon by 15 percent and the count is still
        // under way, so in the first row any number from 11 to 24 passes.
        Assert.Equal(1.15f, coins._coinObject.LocalScale.X, precision: 3);
        Assert.InRange(long.Parse(coins._tmp.Text), before + 1, after - 1);

        // A change in mid-pulse must not leave the icon swollen, nor a second shake the board askew.
        game.COIN = after;
        coins.OnNotEnoughCoin();
        phone.Wait(seconds: 0.1);
        Assert.NotEqual(0, coins.Transform.LocalAngle);
        coins.OnNotEnoughCoin();
        phone.Wait(seconds: 1);
        Assert.Equal(($"{after}", 1, 0), (coins._tmp.Text, coins._coinObject.LocalScale.X, coins.Transform.LocalAngle));
    }

    [Fact]
    public void A_new_camera_move_replaces_the_old_one_and_leaves_the_zoom_alone()
    {
        using var stage = new BareStage();
        var rig = stage.Place(new CameraManager { _cameras = [stage.Place(new Camera()), stage.Place(new Camera())] });
        rig.DoMove(Vector3.UnitX * 100, time: 2);
        rig.DoZoom(8, time: 1);
        stage.Wait(seconds: 0.2);
        rig.DoMove(Vector3.UnitY, time: 0.5f);
        // Two seconds outlast the 1.8 left of the first move, so had it survived it would have
        // dragged the cameras to X 100 by now. The zoom, with 0.8 seconds left when the second
        // move began, must still reach 8.
        stage.Wait(seconds: 2);
        Assert.All(rig._cameras, camera => Assert.Equal((Vector3.UnitY, 8), (camera.Transform.Position, camera.OrthographicSize)));
    }

    [Fact]
    public void The_shared_token_is_cancelled_when_its_controller_is_disabled()
    {
        using var stage = new BareStage();
        var tasks = stage.Place(new GlobalTaskController());
        // The token is taken before the switch-off, as `Cts` is null afterwards and could no
        // longer be asked for it.
        var token = tasks.Cts!.Token;
        tasks.Enabled = false;
        Assert.Equal((true, null), (token.IsCancellationRequested, tasks.Cts));
        tasks.Enabled = true;
        Assert.False(tasks.Cts!.IsCancellationRequested);
    }

    private VoidEventChannelSO Channel(string name)
    {
        var channel = new VoidEventChannelSO();
        channel.OnEventRaised += () => _heard.Add(name);
        return channel;
    }
}
