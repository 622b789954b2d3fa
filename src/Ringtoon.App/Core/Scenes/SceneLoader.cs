/*
 * Turns requests from the game and menu load channels into scene changes, one at a time. Both
 * handlers queue a Request, and ServeRequests works through the queue: it loads or unloads the
 * common game scene, unloads the scene last shown, then lets ChangeScene run the fades and loading
 * screen around LoadRequestedScene. The new scene loads with its activation held back, so that it
 * can be let in at a chosen moment. These steps pass the scene in hand through shared fields,
 * which works because a single loop runs them.
 */
namespace Ringtoon.App.Core.Scenes;

/// <summary>Carries out every scene change, with its fades and loading screen. A request made during a change waits its turn.</summary>
internal sealed class SceneLoader : Component
{
    private const float QuickFade = 0.25f;
    private const float SlowFade = 0.5f;
    private const float FirstLoadWait = 1;
    /// <summary>
    /// When an advert is due the loading bar takes 6 s, and the waits on the slow path add up to
    /// the same: 0.25 for the opening fade, 5 here, 0.5 for the slow fade and 0.25 for the closing
    /// one, with the load itself on top.
    /// </summary>
    private const float AppOpenAdvertWait = 5;

    internal required GameSceneSO _gamecommonScene;
    internal required LoadEventChannelSO _loadGamePlay;
    internal required LoadEventChannelSO _loadMenu;
    internal required FadeChannelSO _fadeChannelSO;
    internal required BoolEventChannelSO _toggleLoadingScreen;
    internal required VoidEventChannelSO _onSceneReady;

    /// <summary>The request that is being served, and those behind it.</summary>
    private readonly Queue<Request> _requests = [];

    private SceneLoad? _loadingOperationHandle;
    private SceneLoad? _gameplayManagerLoadingOpHandle;
    private GameSceneSO _sceneToLoad = null!;
    private GameSceneSO? _currentlyLoadedScene;
    private bool _showLoadingScreen;
    private bool _showFade;
    private Scene? _gameplayManagerScene;
    private Scene? _currentLoadingScene;

    /// <summary>Whether the run's one slow load has been made.</summary>
    private bool _isFirstLoad;

    /// <summary>Whether a slow load waits for the app-open advert: never in the installation's first run.</summary>
    public static bool IsAppOpenAdvertDue => AdsManager.Instance.IsCanShowAOA() && AdsManager.Instance.CountOpenGame >= 2;

    private static SceneDirector Scenes => Stage.Current.Scenes;

    protected override void OnEnabled()
    {
        _loadGamePlay.OnLoadingRequested += LoadGame;
        _loadMenu.OnLoadingRequested += LoadMenu;
    }

    protected override void OnDisabled()
    {
        _loadGamePlay.OnLoadingRequested -= LoadGame;
        _loadMenu.OnLoadingRequested -= LoadMenu;
    }

    /// <summary>None if there is no such scene.</summary>
    private static SceneLoad? StartLoad(GameSceneSO scene, bool holdActivation) =>
        Scenes.Knows(scene.sceneReference) ? Scenes.Load(scene.sceneReference, holdActivation) : null;

    private static void ReportFailure(GameSceneSO scene) => Logbook.Error($"The scene \"{scene.sceneReference}\" could not be loaded.");

    private void LoadGame(GameSceneSO locationToLoad, bool showLoadingScreen, bool showFade) =>
        Enqueue(new Request(locationToLoad, showLoadingScreen, showFade, IsMenu: false));

    private void LoadMenu(GameSceneSO menuToLoad, bool showLoadingScreen, bool showFade) =>
        Enqueue(new Request(menuToLoad, showLoadingScreen, showFade, IsMenu: true));

    private void Enqueue(Request request)
    {
        _requests.Enqueue(request);
        // The request being served stays in the queue until it is done, so a count of one means
        // that no loop was running. If B arrives while A is served, the count is two, and the
        // running loop takes B after A.
        if (_requests.Count == 1)
            ServeRequests().Forget();
    }

    private async Task ServeRequests()
    {
        while (_requests.TryPeek(out var request))
        {
            (_sceneToLoad, _showLoadingScreen, _showFade, var isMenu) = request;
            // A menu request drops the common game scene. The next game request then finds its
            // record no longer loaded, and loads it again before the scene that needs it.
            if (isMenu)
                Scenes.Unload(_gamecommonScene.sceneReference);
            else if (_gameplayManagerScene is not { IsLoaded: true })
                await LoadGameCommon();

            if (_currentlyLoadedScene is not null)
                Scenes.Unload(_currentlyLoadedScene.sceneReference);
            await ChangeScene();
            _requests.Dequeue();
        }
    }

    private async Task LoadGameCommon()
    {
        _gameplayManagerLoadingOpHandle = StartLoad(_gamecommonScene, holdActivation: false);
        if (await Reaches(_gameplayManagerLoadingOpHandle, progress: 1))
            _gameplayManagerScene = Scenes.Find(_gamecommonScene.sceneReference);
        else
            ReportFailure(_gamecommonScene);
    }

    private async Task ChangeScene()
    {
        if (_showFade)
            _fadeChannelSO.FadeIn(QuickFade);
        if (_showLoadingScreen)
            _toggleLoadingScreen.RaiseEvent(true);
        // Waited even when no fade was asked for, so each change takes at least a quarter of a
        // second.
        await this.Await(Wait.Seconds(QuickFade));

        var isLoaded = await LoadRequestedScene();

        if (_showLoadingScreen)
        {
            // The overlay must be fully black before the loading screen goes, or the swap to the
            // new scene would be seen.
            await Darken(QuickFade);
            _toggleLoadingScreen.RaiseEvent(false);
        }

        if (_showFade || _showLoadingScreen)
            _fadeChannelSO.FadeOut(QuickFade);

        // Tested only after the screens are cleared, so that a failed load doesn't leave the user
        // behind them. The scene field then still holds null or an earlier scene, and must not be
        // made active.
        if (!isLoaded)
        {
            ReportFailure(_sceneToLoad);
            return;
        }

        // Comes before the event, so that its listeners already find the new scene active.
        Scenes.Active = _currentLoadingScene!;
        Logbook.Guard(_onSceneReady.RaiseEvent);
    }

    private async Task<bool> LoadRequestedScene()
    {
        _loadingOperationHandle = StartLoad(_sceneToLoad, holdActivation: true);
        if (!await Reaches(_loadingOperationHandle, SceneLoad.ReadyToActivate))
            return false;

        _currentLoadingScene = _loadingOperationHandle!.Scene;
        _currentlyLoadedScene = _sceneToLoad;
        // Despite its name, the flag is false until the slow path has been taken and true ever
        // after. The start-up page sets IsUseNewLoading, so a run that begins there takes this
        // short way from the first load.
        if (_isFirstLoad || Static.IsColdStartup || Static.IsUseNewLoading)
        {
            await Activate();
            return true;
        }

        _isFirstLoad = true;
        // Read once, so that the length of the wait and the decision to show the advert agree even
        // if the answer changes during those seconds.
        var awaitsAdvert = IsAppOpenAdvertDue;
        await this.Await(Wait.Seconds(awaitsAdvert ? AppOpenAdvertWait : FirstLoadWait));
        if (awaitsAdvert)
            AdsManager.Instance.ShowAOA(isFirstTime: true);

        await Darken(SlowFade);
        await Activate();
        _fadeChannelSO.FadeOut(SlowFade);
        return true;
    }

    private Task Activate()
    {
        _loadingOperationHandle!.MayActivate = true;
        return Reaches(_loadingOperationHandle, progress: 1);
    }

    private async Task Darken(float seconds)
    {
        _fadeChannelSO.FadeIn(seconds);
        await this.Await(Wait.Seconds(seconds));
    }

    /// <summary>Waits for a load to get so far, and says whether it did.</summary>
    private async Task<bool> Reaches(SceneLoad? load, float progress)
    {
        if (load is null)
            return false;

        // Failure ends the wait too, since a failed load might never reach the progress asked for
        // and would hold up the whole queue.
        await this.Await(Wait.Until(() => load.Progress >= progress || load.HasFailed));
        return !load.HasFailed;
    }

    private readonly record struct Request(GameSceneSO Scene, bool ShowLoadingScreen, bool ShowFade, bool IsMenu);
}
