/*
 * Drives scene changes on a simulated phone and checks what they leave behind: the active scene,
 * the log, and a screen with no fade or loading cover over it. Two tests raise the load event
 * themselves through Request; the other two save a run count before the launch and let the
 * start-up code ask for the scene. AssertClear is the shared check that both covers are gone.
 */
using Ringtoon.App.Content.Catalogues;
using Ringtoon.App.Core.Scenes;
using Ringtoon.App.Core.StartUp;
using Ringtoon.Engine.Timing;
using Ringtoon.Rehearsal.Driver;

namespace Ringtoon.Tests.App.Core;

public sealed class SceneLoaderTests
{
    [Fact]
    public void Request_during_a_load_waits_its_turn_and_the_common_scene_is_kept()
    {
        using var phone = Phone.AtHome();
        var (scenes, ready) = (phone.Stage.Scenes, new List<string>());
        var common = scenes.Find(SceneAssets.GameCommon.sceneReference);
        // Hooked up before the first request, so the list holds the active scene's name at each
        // SceneReady, in the order in which the loads finished.
        SceneChannels.SceneReady.OnEventRaised += () => ready.Add(scenes.Active.Name);
        // An empty builder is enough to make the name loadable. "Cellar" in the next test is not
        // registered, and that is what makes its load fail.
        scenes.Register("Attic", _ => { });

        Request(phone, new GameSceneSO { sceneReference = "Attic" }, showLoadingScreen: true, showFade: false);
        // Raised with no step after the first request. One frame later "Loading..." still shows
        // although this request asked for no loading screen, so the first one is being served.
        Request(phone, SceneAssets.Main, showLoadingScreen: false, showFade: true);
        Assert.True(phone.Step().Reads("Loading..."));
        phone.Wait(seconds: 2);

        Assert.Equal(["Attic", "Main"], ready);
        Assert.Null(scenes.Find("Attic"));
        // Compares the instance, not the name, so a common scene that was dropped and built again
        // would fail here.
        Assert.Same(common, scenes.Find(common!.Name));
        AssertClear(phone.Tap("Settings"));
    }

    [Fact]
    public void Scene_that_cannot_be_loaded_is_logged_by_name_and_blocks_nothing()
    {
        using var phone = Phone.AtHome();
        Request(phone, new GameSceneSO { sceneReference = "Cellar" }, showLoadingScreen: true, showFade: true);
        // Both covers were asked for, so both must be taken away again even though no scene
        // arrived.
        AssertClear(phone.Wait(seconds: 1));
        Assert.Contains(phone.Log.Complaints, line => line.Contains("Cellar"));

        Request(phone, SceneAssets.Main, showLoadingScreen: false, showFade: false);
        phone.ReachHome();
    }

    [Theory]
    [InlineData(0, 2, false)]
    [InlineData(1, 6, true)]
    public void Plain_entry_waits_for_the_app_open_advert_from_the_second_run_on(int earlierRuns, double seconds, bool showsAdvert)
    {
        using var phone = Phone.Start(PhoneSetup.WithAdverts with { Saved = store => store.Save("CountOpenGame", earlierRuns) });
        var page = MenuController.I;
        // The page's own frames are switched off and its scenes and channel go to an
        // InitializationLoader, so that the hand-over measured here is the loader's.
        page.Enabled = false;
        page.SceneObject.Add(new InitializationLoader
        {
            _managersScene = page._managersScene,
            _gamePlayScene = page._nextScene,
            _loadEventChannelSO = page._loadEventChannelSO,
        });

        // The advert holds the game's time, so the load goes on once it is closed.
        phone.WaitUntil(() => phone.Stage.Scenes.Active.Name == "Main" || phone.ShowsAdvert);
        // The wait above ends on whichever comes first, the scene or the advert, so this tells
        // which it was.
        Assert.Equal(showsAdvert, phone.ShowsAdvert);
        if (showsAdvert)
            phone.Wait(seconds: 5).Tap("Close advert", thenWait: 0);

        phone.WaitUntil(() => phone.Stage.Scenes.Active.Name == "Main");
        // With one earlier run, Main must come between 6 and 6.3 seconds of game time. The five
        // seconds spent on the advert are not in that figure.
        Assert.InRange(GameTime.Now, seconds, seconds + 0.3);
        AssertClear(phone.Wait(seconds: 0.5));
    }

    [Fact]
    public void Start_up_page_hands_over_at_once_and_asks_for_the_app_open_advert_only_once()
    {
        // A returning user, with no advert to be had, so that each request for one is logged.
        using var phone = Phone.Start(new PhoneSetup { Saved = store => store.Save("CountOpenGame", 2) });

        phone.WaitUntil(() => phone.Stage.Scenes.Active.Name == "Main", seconds: 30);
        Assert.InRange(GameTime.Now, 13.25, 13.6);
        // Each request that finds no advert logs this line, so a second request would make two
        // matches and fail.
        Assert.Single(phone.Log.Complaints, line => line.Contains("App open ad is not ready"));
        AssertClear(phone.Wait(seconds: 0.5));
    }

    /// <summary>Asks from inside a frame, as the app does, so that the loader's task goes on in frames too.</summary>
    private static void Request(Phone phone, GameSceneSO scene, bool showLoadingScreen, bool showFade)
    {
        using var frame = phone.Stage.MainThread.Enter();
        SceneChannels.LoadGamePlay.RaiseEvent(scene, showLoadingScreen, showFade);
    }

    private static void AssertClear(Phone phone)
    {
        // The alpha must be exactly zero, so a fade that is still running out fails too.
        Assert.Equal(0, phone.Find<FadeManager>()._imageComponent.Color.A);
        Assert.False(LoadingScreenManager.I.loadingInterface.IsActive);
    }
}
