/*
 * Tests components that act by themselves once placed: flip books, cycling texts, random picks,
 * animator state behaviours, the ragdoll, placers and visibility events. Each test places its
 * objects on `_stage`, advances the clock and then reads the result. Many waits fall just short of
 * or just past a component's delay, so changing a delay means changing its wait. Interface
 * components go through `Interface`, which gives each an element of its own in the scene.
 */
using Ringtoon.App.Content.Catalogues;
using Ringtoon.App.Core;
using Ringtoon.App.Utilities.Animators;
using Ringtoon.App.Utilities.Display;
using Ringtoon.App.Utilities.Placement;
using Ringtoon.App.Utilities.Sensors;
using Ringtoon.App.Utilities.Variety;
using Ringtoon.Engine.Animation;
using Ringtoon.Engine.Physics.Solid;
using Ringtoon.Engine.Rendering;
using Ringtoon.Engine.Rendering.Flat;
using Ringtoon.Engine.Scenes;
using Ringtoon.Engine.Timing;
using Ringtoon.Engine.UI;

namespace Ringtoon.Tests.App.Utilities;

public sealed class SceneBehaviourTests : IDisposable
{
    /// <summary>
    /// The index of a picture is what the flip-book test writes down as its page, so the order
    /// counts.
    /// </summary>
    private static readonly Sprite[] Pictures = [RoundArt.Puff, RoundArt.Ring, RoundArt.Sparkle];

    private readonly BareStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void Flip_books_begin_with_their_second_picture_and_turn_a_page_every_five_steps()
    {
        var image = Interface(new Image());
        var sprite = _stage.Place(new SpriteRenderer());
        var untouched = Interface(new Image { Sprite = RoundArt.Hand });
        image.SceneObject.Add(new FrameByFrameImage { m_sprites = [.. Pictures] });
        sprite.SceneObject.Add(new FrameByFrameSprite { m_sprites = [.. Pictures] });
        untouched.SceneObject.Add(new FrameByFrameImage());

        var pages = "";
        for (var step = 0; step < 16; step++)
        {
            // The stage is stepped directly so that each pass is one physics step. This goes round
            // `BareStage.Step` and its check for faults, which is why the log is asked after the
            // loop.
            _stage.Stage.Step(GameTime.PhysicsStep);
            pages += Array.IndexOf(Pictures, image.Sprite);
            Assert.Same(image.Sprite, sprite.Sprite);
        }

        _stage.Log.ThrowIfFaulted();
        // The first step already shows picture 1, which stays for five steps, then 2 and 0 follow
        // for five each; step 16 comes round to 1 again.
        Assert.Equal("1111122222000001", pages);
        Assert.Same(RoundArt.Hand, untouched.Sprite);
    }

    [Fact]
    public void Texts_cycle_and_go_on_where_they_stopped_while_a_spinner_turns_and_an_icon_keeps_beside_its_text()
    {
        var label = Interface(new Label());
        var spinner = Interface(new SpinningUI());
        label.SceneObject.Add(new TextAnimation { _contents = ["a", "bb", "ccc"], _timeInterval = 0.5f });
        Assert.Equal("a", label.Text);
        _stage.Wait(seconds: 0.6);
        Assert.Equal("bb", label.Text);
        Assert.Equal(120, spinner.Transform.LocalAngle, precision: 1);

        label.SetObjectActive(false);
        _stage.Wait(seconds: 2);
        label.SetObjectActive(true);
        // Switching the label back on shows the next text at once, without waiting out an
        // interval.
        Assert.Equal("ccc", label.Text);
        _stage.Wait(seconds: 0.6);
        Assert.Equal("a", label.Text);

        var icon = new SceneObject("Icon").PlaceUnder(null, new Vector3(0, 7, 0)).Transform;
        _stage.Place(new AlignIconByText { _tmp = label, _icon = icon, _offsetStart = 5, _spaceOneText = 10 }).SetText("1250");
        // Four characters at 10 each plus the start offset of 5 give X 45; Y and Z keep their
        // values. No frame runs after `SetText`, so the text animation still on this label cannot
        // overwrite "1250".
        Assert.Equal(("1250", new Vector3(45, 7, 0)), (label.Text, icon.LocalPosition));
    }

    [Fact]
    public void First_frame_picks_choose_one_of_their_kind_and_a_push_stays_between_its_directions()
    {
        var sprites = Enumerable.Range(0, 30).Select(_ => _stage.Place(new SpriteRenderer())).ToList();
        sprites.ForEach(sprite => sprite.SceneObject.Add(new RandomSpriteOnStart { _sprites = Pictures }));
        SceneObject[] props = [.. Enumerable.Range(0, 3).Select(_ => new SceneObject("Prop").Inactive().PlaceUnder(null))];
        _stage.Place(new SetActiveRandomOnStart { _gameObjects = props });
        var (pushed, unaimed) = (_stage.Place(new Body3D { UsesGravity = false }), _stage.Place(new Body3D { UsesGravity = false }));
        // A direction between these two has X from 1 to 9 and Y from -1 to 1, so X is never below
        // the size of Y, however it is scaled. Gravity is off so that the speed comes from the
        // push alone: a force of 100 over one physics step, for a mass of 1.
        pushed.SceneObject.Add(new AddRandomForceOnStart { _dirRandom1 = new(1, -1, 0), _dirRandom2 = new(9, 1, 0), _forceValue = 100 });
        unaimed.SceneObject.Add(new AddRandomForceOnStart { _forceValue = 100 });

        _stage.Wait(seconds: 0.2);
        Assert.True(sprites.Select(sprite => sprite.Sprite).ToHashSet().SetEquals(Pictures));
        Assert.Single(props, prop => prop.IsActive);
        Assert.Equal(100 * GameTime.PhysicsStep, pushed.Velocity.Length(), precision: 3);
        Assert.True(pushed.Velocity.X >= float.Abs(pushed.Velocity.Y));
        // Both directions were left at zero here, and normalizing a zero vector would give NaN.
        Assert.Equal(Vector3.Zero, unaimed.Velocity);
    }

    [Fact]
    public void A_state_draws_its_number_on_entry_and_sets_its_trigger_only_if_the_animator_stays()
    {
        var animator = _stage.Place(new Animator
        {
            States =
            [
                new("Asleep", new Clip(1)) { Transitions = [new("Idle") { Trigger = "Wake" }] },
                new("Idle", new Clip(1))
                {
                    Behaviours = [new SBMRandomInt(), new SBMSetTriggerAfterTime { _paramaterName = "Yawn", _time = new(1, 2) }],
                },
            ],
        });
        animator.SceneObject.Add(new SetAnimatorTriggerOnStart { _trigger = "Wake" });
        _stage.Wait(seconds: 0.9);
        Assert.Equal("Idle", animator.State!.Name);

        HashSet<int> drawn = [];
        // Each visit lasts 0.9 seconds, less than the shortest delay of 1, and entering the state
        // again starts the delay afresh, so 18 seconds in all never set the trigger. The last 1.1
        // seconds bring the final visit to 2, the longest delay.
        for (var visit = 0; visit < 20; visit++)
        {
            animator.Play("Asleep");
            animator.Play("Idle");
            drawn.Add(animator.GetInteger("RandomInt"));
            _stage.Wait(seconds: 0.9);
        }

        Assert.Equal([0, 1], drawn.Order());
        Assert.False(animator.IsTriggerSet("Yawn"));
        _stage.Wait(seconds: 1.1);
        Assert.True(animator.IsTriggerSet("Yawn"));
    }

    [Fact]
    public void A_ragdoll_falls_only_when_let_go_and_is_put_together_again()
    {
        var figure = new SceneObject("Figure");
        var animator = figure.Add(new Animator());
        var ragdoll = figure.Add(new RagdollHelper());
        var limb = figure.AddChild(new SceneObject("Limb", new() { LocalPosition = Vector3.UnitY }) { Tag = Tag.Player });
        var shape = limb.Add(new Body3D()).SceneObject.Add(new BoxShape3D());
        figure.PlaceUnder(null);
        // The pit spans Y -1.5 to -0.5. The untagged body falls through it during the first second
        // and must not count as a player contact, while the limb stays at Y 1 until it is let go.
        var pit = _stage.Place(new BoxShape3D { IsTrigger = true, Size = new(20, 1, 20), Center = -Vector3.UnitY });
        _stage.Place(new Body3D()).SceneObject.Add(new BoxShape3D { Center = Vector3.UnitZ * 5 });
        var playerContacts = 0;
        pit.SceneObject.Add(new CheckTriggerWithPlayer()).OnTriggerWithPlayer += () => playerContacts++;

        _stage.Wait(seconds: 1);
        Assert.Equal((Vector3.UnitY, false, 0), (limb.Transform.Position, shape.Enabled, playerContacts));

        ragdoll.ActiveRagdoll(true);
        ragdoll.AddForce(Vector3.UnitX * 100);
        _stage.Wait(seconds: 1);
        Assert.Equal((true, false, 1), (limb.Transform.Position is { X: > 1, Y: < -2 }, animator.Enabled, playerContacts));

        ragdoll.ActiveRagdoll(false);
        _stage.Wait(seconds: 1);
        Assert.Equal((Vector3.UnitY, true), (limb.Transform.Position, animator.Enabled));
    }

    [Fact]
    public void Placers_follow_the_view_a_target_and_a_layer()
    {
        _stage.Place(new Camera()).Transform.Position = new Vector3(2, 1, -10);
        var target = _stage.Place(new SetWorldPointByViewPort { _viewPos = new(0.5f, 1) }).Transform;
        var follower = _stage.Place(new FollowTransformY { _target = target }).Transform;
        _stage.Wait(seconds: 0.05);
        // This is the top centre of the view: the camera's Y of 1 plus half a view height of 5
        // gives 6.
        Assert.Equal(new Vector3(2, 6, 0), target.Position);

        follower.Position = new Vector3(-3, 4, 0);
        _stage.Wait(seconds: 0.1);
        target.Position += new Vector3(10);
        _stage.Step();
        // The follower sat 2 below the target when the target jumped from Y 6 to 16, so it goes to
        // 14; X and Z are not followed.
        Assert.Equal(new Vector3(-3, 14, 0), follower.Position);

        var layers = _stage.Place(new SortingLayerHelper { _sortingLayerName = SortingLayers.Overlay });
        layers.SceneObject.AddChild("Shown").Add(new SpriteRenderer());
        var hidden = layers.SceneObject.AddChild("Hidden").Inactive().Add(new SpriteRenderer());
        layers.SetLayer();
        layers.GetLayer();
        Assert.Equal([SortingLayers.Overlay], _stage.Log.Lines);
        Assert.Equal(SortingLayers.Default, hidden.SortingLayer);
    }

    [Fact]
    public void The_camera_zone_reaches_past_the_view_and_its_edge_is_outside()
    {
        List<string> heard = [];
        var camera = _stage.Place(new Camera());
        var prop = _stage.Place(new SpriteRenderer { Sprite = RoundArt.Puff }).SceneObject;
        prop.Add(new VisibleRenderEvent { _eventOnVisible = () => heard.Add("seen"), _eventOnInvisible = () => heard.Add("unseen") });
        prop.Add(new InOutCameraZoneEvent { _onInCameraZone = () => heard.Add("in"), _onOutCameraZone = () => heard.Add("out") });
        _stage.Step(2);
        _stage.Place(new CameraZoneDetector { _camera = camera, _sizeExtend = new(0, 4) });

        // Half the view height is 5 and the extension of 4 adds 2 at each end, so the zone ends 7
        // from the camera. At 6.9 the prop is out of sight but still in the zone; at exactly 7 it
        // is out. Both lists are sorted, so the order of events within one move does not matter.
        foreach (var (cameraY, news) in new[] { (0, "seen in"), (6.9f, "unseen"), (7, "out"), (0, "in seen") })
        {
            camera.Transform.Position = Vector3.UnitY * cameraY;
            _stage.Step(4);
            Assert.Equal(news.Split().Order(), heard.Order());
            heard.Clear();
        }
    }

    private static T Interface<T>(T component) where T : Component => Elements.New("Element", Place.Fill).PlaceUnder(null).Add(component);
}
