/*
 * Builds the small parts that levels are put together from, such as a tap-stopped mover, a contact
 * judge, a flash, water and actor effects, and checks each by driving simulated time. A test
 * places its part on a phone or a bare stage, waits, taps or drops a body, and then compares the
 * state it finds. The mover tests go through AddMover, which borrows the level controller and
 * input handler of a running blank round. Drop supplies the tagged falling bodies for the contact
 * and water tests. Waits are chosen just before and just after a deadline, so changing a duration
 * in a part means changing them too.
 */
using Dorvan;
using MiniGame;
using Ringtoon.App.Content.Catalogues;
using Ringtoon.App.Content.Levels;
using Ringtoon.App.Core;
using Ringtoon.App.Services.Ads;
using Ringtoon.App.Services.RemoteConfig;
using Ringtoon.Engine;
using Ringtoon.Engine.Animation;
using Ringtoon.Engine.Physics.Flat;
using Ringtoon.Engine.Scenes;
using Ringtoon.Engine.Tweens;
using Ringtoon.Engine.UI;
using Ringtoon.Rehearsal.Driver;

namespace Ringtoon.Tests.App.MiniGames;

public sealed class LevelFittingTests
{
    /// <summary>
    /// The mover passes its target at about 0.5 s and, after turning at 1 s, again at about 1.5 s.
    /// Taps at 0.52 and 1.48 therefore land close to a pass and win, while 0.8 falls between two
    /// passes and misses.
    /// </summary>
    [Theory]
    [InlineData(0.52, true)]
    [InlineData(1.48, true)]
    [InlineData(0.8, false)]
    public void A_tap_stops_the_mover_and_everything_else_and_only_the_next_contact_is_judged(double tapAfter, bool hits)
    {
        using var phone = BlankGame.InRound();
        var mover = AddMover(phone);
        List<string> calls = [];
        var judge = mover.SceneObject.Add(new GetInterative
        {
            moveLoop = mover,
            callAction = () => calls.Add("hit"),
            callIsCol = () => calls.Add("contact"),
        });
        mover.SceneObject.Add(new BoxShape2D { Size = Vector2.One, IsTrigger = true });
        // Put on the mover before the tap; the list of calls compared at the end has no entry for
        // it.
        Drop(GetInterative.MissTag, mover.Transform.Position);
        // A 60-second timer with no callback would still be running at the check below, so finding
        // it stopped shows that the tap halted more than the mover.
        var bystander = judge.After(60, null);

        phone.Wait(tapAfter).TapAt(RoundZones.Play.Center);
        var stoppedAt = mover.Transform.Position;
        // A second tap after the stop must change nothing: the position stays the same and
        // touchAmount is still 1.
        phone.Wait(seconds: 0.3).TapAt(RoundZones.Play.Center);
        Assert.Equal((hits, hits, stoppedAt), (mover.isWin, mover.distanceChecked == 0, mover.Transform.Position));
        Assert.Equal((false, false, 1), (bystander.IsPlaying, mover.hintObj!.IsActive, mover.inputHandler.touchAmount));

        // Two bodies reach the stopped mover one after the other, yet only one contact may be
        // recorded. A hit is reported ahead of it, at the tap itself.
        Drop(GetInterative.MatchTag, stoppedAt);
        phone.Wait(seconds: 0.1);
        Drop(GetInterative.MissTag, stoppedAt);
        phone.Wait(seconds: 0.1);
        Assert.Equal(hits ? ["hit", "contact"] : ["contact"], calls);
    }

    [Fact]
    public void After_the_time_out_the_mover_is_greyed_and_takes_no_tap()
    {
        using var phone = BlankGame.InRound();
        var mover = AddMover(phone);
        mover.objChangeColor = [mover.SceneObject.Prop("Puff", RoundArt.Puff, Vector2.Zero, width: 1)];
        phone.WaitUntil(() => mover.LevelController.IsOverTime, seconds: 32).Wait(seconds: 0.15);
        // Still white 0.15 s after the time-out and recoloured by the check about 0.1 s later,
        // which brackets the delay. The hint staying active is the proof that the tap in between
        // was not taken.
        Assert.Equal(Color.White, mover.objChangeColor[0].Color);
        phone.TapAt(RoundZones.Play.Center).Wait(seconds: 0.1);
        Assert.Equal((mover.colorComplete, true), (mover.objChangeColor[0].Color, mover.hintObj!.IsActive));
    }

    [Fact]
    public void A_flash_clears_and_covers_again()
    {
        using var stage = new BareStage();
        var flash = stage.Place(new TweenFlash { image = Elements.New("Veil", Place.Fill).Add(new Image()) });
        var isOver = false;
        flash.Active(() => isOver = true);
        stage.Wait(seconds: 1);
        // At 1 s the veil is fully clear and the callback has not run; by 1.5 s it covers again
        // and the callback has.
        Assert.Equal((0, false), (flash.image.Color.A, isOver));
        stage.Wait(seconds: 0.5);
        Assert.Equal((1, true), (flash.image.Color.A, isOver));
    }

    [Fact]
    public void The_win_board_takes_the_rectangle_advert_with_it()
    {
        using var phone = Phone.AtHome(new() { Remote = { [EnumRemoteVariable.mrec_ad_on_off] = true } });
        var board = new SceneObject("Board").PlaceUnder(null).Add(new WinUI());
        AdsManager.Instance.ShowMRec();
        // Checked first, so that the false after hiding the board can only come from the board and
        // not from an advert that never showed.
        Assert.True(AdsManager.Instance.IsMrecShow);
        board.SetObjectActive(false);
        Assert.False(AdsManager.Instance.IsMrecShow);
    }

    [Theory]
    [InlineData(Tag.Player, true, true)]
    [InlineData(Tag.Bot, true, false)]
    [InlineData(Tag.Fruit, false, false)]
    public void Water_swallows_actors_and_only_the_player_is_heard(string tag, bool isSwallowed, bool isHeard)
    {
        using var phone = Phone.AtHome();
        var pond = new SceneObject("Pond").PlaceUnder(null);
        pond.Add(new BoxShape2D { Size = new(10, 1), IsTrigger = true });
        var water = pond.Add(new WaterObj { eff = pond.AddChild("Splash").Add(Effects.Puff(size: 1)), audioCue = Sounds.Splash });
        // Starts 3 units off the pond's centre, so the splash can share its position only by being
        // moved there. Its lower edge is at 0.8 and the water's top at 0.5, a gap that 2 units a
        // second closes well within the wait.
        var faller = Drop(tag, new Vector3(3, 1, 0));
        phone.Wait(seconds: 0.45);
        Assert.Equal((isSwallowed, isSwallowed, isHeard), (!faller.IsActive, water.eff.LiveCount > 0, phone.Played.Contains("splash")));
        Assert.Equal(isSwallowed, water.eff.Transform.Position == faller.Transform.Position);
    }

    [Fact]
    public void An_actor_leaves_its_effect_a_frame_later_and_the_copy_is_used_again()
    {
        using var phone = Phone.AtHome();
        List<Transform> made = [];
        // Records each instance the template makes, so the length of the list tells a reused copy
        // from a new one.
        var dust = new Template(() =>
        {
            made.Add(new SceneObject("Dust").Add(new ParticleSystem()).Transform);
            return made[^1].SceneObject;
        });
        var actor = new SceneObject("Actor").PlaceUnder(null)
            .Add(new PlayerEff { dropSFX = Sounds.Splash, dropVfx = dust, landedVfx = dust, reviveVfx = dust });

        actor.Play_Landed();
        // Moved in the same frame as the call; the effect turning up at the new position shows
        // that it is placed a frame later.
        actor.Transform.Position = Vector3.UnitX;
        phone.Wait(seconds: 2.9);
        Assert.Equal((Vector3.UnitX, true), (made[0].Position, made[0].SceneObject.IsActive));
        // The effect is turned so that its forward axis points straight up.
        Assert.Equal(1, Vector3.Transform(Vector3.UnitZ, made[0].Rotation).Y, precision: 4);
        // Landing makes no splash sound. The extra 0.2 s also takes the wait past 3 s, when the
        // copy is free for the next effect.
        Assert.DoesNotContain("splash", phone.Wait(seconds: 0.2).Played);

        actor.Play_Drop();
        Assert.Contains("splash", phone.Step().Played);
        // Destroying the actor in mid-effect must not take the copy along: it stays active and
        // still retires after its 3 s.
        actor.SceneObject.Destroy();
        Assert.True(Assert.Single(made).SceneObject.IsActive);
        phone.Wait(seconds: 3.1);
        Assert.False(made[0].SceneObject.IsActive);
    }

    /// <summary>In place of the blank game: a mover that passes its target half a second after each turn.</summary>
    private static MoveLoop AddMover(Phone phone)
    {
        var blank = phone.Find<BlankGame>();
        // Only the component is switched off. Its scene object stays active as the mover's world,
        // and its controller and input handler go on serving the round.
        blank.Enabled = false;
        var world = blank.SceneObject;
        var mover = world.AddChild("Mover", Vector3.UnitX * -2);
        return mover.Add(new MoveLoop
        {
            levelController = blank.levelController,
            inputHandler = blank.inputHandler,
            speedLoopVertical = 1,
            boundaryLeft = world.AddChild("Left", Vector3.UnitX * -2).Transform,
            boundaryRight = world.AddChild("Right", Vector3.UnitX * 2).Transform,
            objCheck = mover.Transform,
            posTargetCheck = world.AddChild("Target").Transform,
            distanceMatch = 0.4f,
            typeRangeCheck = TypeRangeCheck.CheckY,
            hintObj = world.AddChild("Hint"),
        });
    }

    private static SceneObject Drop(string tag, Vector3 from)
    {
        // Tag, velocity and shape are all set before the object enters the scene, so they hold at
        // its first contact.
        var thing = new SceneObject(tag) { Tag = tag };
        thing.Add(new Body2D { Kind = BodyKind.Dynamic, Velocity = -Vector2.UnitY * 2 });
        thing.Add(new CircleShape2D { Radius = 0.2f });
        return thing.PlaceUnder(null, from);
    }
}
