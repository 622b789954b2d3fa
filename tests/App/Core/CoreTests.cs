/*
 * Exercises singletons, a transform pool, event listeners, and the fade and load channels on a
 * bare stage. xUnit builds a new instance of the class for each test, so no stage carries over,
 * and Dispose ends it afterwards. The tests place objects or enter a scene, step the stage after
 * an unload or a destroy, and read complaints from its log.
 */
using Ringtoon.App.Core;
using Ringtoon.App.Core.Channels;
using Ringtoon.App.Core.Events;
using Ringtoon.App.Core.Pools;
using Ringtoon.App.Core.Scenes;
using Ringtoon.Engine;
using Ringtoon.Engine.Scenes;

namespace Ringtoon.Tests.App.Core;

public sealed class CoreTests : IDisposable
{
    private readonly BareStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void Manager_found_before_it_woke_registers_once_outlives_its_scene_and_ousts_a_twin()
    {
        var manager = new Manager { _isPersistent = true };
        _stage.Stage.Scenes.Register("Room", scene =>
        {
            // Added ahead of the manager, so its OnWake asks for Manager.I before the manager
            // itself has woken.
            scene.AddChild("Early bird").Add(new Seeker());
            scene.AddChild("Manager").Add(manager);
        });
        _stage.Stage.Scenes.Enter();
        Assert.Same(manager, _stage.Stage.Scenes.FindAll<Seeker>()[0].Found);

        // The twin is gone as soon as it is placed, before any step, and never registers: hence
        // the (1, 0) below.
        var twin = _stage.Place(new Manager());
        Assert.False(twin.IsAlive());
        _stage.Stage.Scenes.Unload("Room");
        _stage.Step();
        Assert.Same(manager, Manager.I);
        Assert.Equal((1, 0), (manager.Registrations, twin.Registrations));

        manager.SceneObject.Destroy();
        _stage.Step();
        Assert.False(Manager.Exists);
    }

    [Fact]
    public void Pool_hands_out_the_last_returned_grows_when_empty_and_prewarms_once()
    {
        var pool = new TransformPoolSO { _factory = new TransformFactorySO { _prefab = new Template(() => new SceneObject("Item")) } };
        pool.Prewarm(2);
        pool.Prewarm(5);
        Assert.Single(_stage.Log.Complaints);

        // Two items were prewarmed, so the third has to be made on demand.
        var items = pool.Request(3);
        Assert.Equal(3, items.Distinct().Count(item => item.SceneObject.IsActive));
        pool.Return(items[1..]);
        Assert.False(items[1].SceneObject.IsActive);
        // Items 1 and 2 went back in that order, so item 2 comes out first. Only item 1 is then
        // idle, which is why OnDisabled destroys it and spares 0 and 2, still on loan.
        Assert.Same(items[2], pool.Request());

        pool.OnDisabled();
        Assert.Equal([true, false, true], items.Select(item => item.IsAlive()));
    }

    [Fact]
    public void Listener_responds_once_to_its_own_event_and_only_while_enabled()
    {
        var responses = 0;
        var entry = new EventListenerInfo { _eventID = EventID.ChangeAvatar, _plovikEvent = () => responses++ };
        var listener = _stage.Place(new EventListener { _listeners = [entry] });
        listener.PostEvent(EventID.ChangePlayerName);
        // The count goes to 1, stays there while disabled, then reaches 2.
        foreach (var enabled in new[] { true, false, true })
        {
            listener.Enabled = enabled;
            listener.PostEvent(EventID.ChangeAvatar);
        }

        Assert.Equal(2, responses);
    }

    [Fact]
    public void Only_a_fade_in_turns_clear_into_black_and_only_a_lost_load_request_is_reported()
    {
        var fade = new FadeChannelSO();
        // Nobody listens yet, and this fade must add no complaint, or Assert.Single below would
        // find two.
        fade.FadeIn(1);
        new LoadEventChannelSO().RaiseEvent(new GameSceneSO(), showLoadingScreen: false, showFade: false);
        Assert.StartsWith("A Scene loading was requested, but nobody picked it up.", Assert.Single(_stage.Log.Complaints));

        var delivered = new List<Color>();
        // Nearly clear, yet it must arrive as given: only the default colour of a fade in becomes
        // black.
        var faint = Color.Black.WithAlpha(2e-5f);
        fade.OnEventRaised += (_, _, color) => delivered.Add(color);
        fade.FadeIn(1);
        fade.FadeIn(1, faint);
        fade.FadeOut(1);
        Assert.Equal([Color.Black, faint, default], delivered);
    }

    private sealed class Manager : Singleton<Manager>
    {
        public int Registrations { get; private set; }

        protected override void OnRegisterInstance() => Registrations++;
    }

    private sealed class Seeker : Component
    {
        public Manager? Found { get; private set; }

        protected internal override void OnWake() => Found = Manager.I;
    }
}
