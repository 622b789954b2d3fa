/*
 * Checks two visual effects on a bare stage without the rest of the app: the pooled effects of
 * EffectManager and the coin burst of EffectCollectingSystem. The tests fill the components'
 * fields themselves, start an effect and move time on with the stage. The stage is built with each
 * test instance, of which xUnit makes one per test, and is disposed afterwards.
 */
using Ringtoon.App.Utilities.Effects;
using Ringtoon.Engine.Scenes;
using Ringtoon.Engine.UI;

namespace Ringtoon.Tests.App.Utilities;

public sealed class EffectTests : IDisposable
{
    private const TypeEffect Eat = TypeEffect.Eff_EatHulu;

    private readonly BareStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void An_exhausted_effect_grows_by_one_and_each_showing_has_its_own_time()
    {
        // The pool starts with two copies, so the first two showings use it up in silence. The
        // third adds a copy and logs the complaint.
        var effects = _stage.Place(new EffectManager
        {
            _effects = [new() { Type = Eat, Obj = new(() => new SceneObject("Crumbs")), CountInit = 2 }],
        });
        // This list follows the pool as it grows, which is why the added copy can be read as
        // copies[2] further down.
        var copies = effects.SceneObject.Children;
        effects.PlayEffect(Eat, Vector3.Zero);
        effects.PlayEffect(Eat, Vector3.Zero, time: 0);
        Assert.Empty(_stage.Log.Complaints);
        var extra = effects.PlayEffect(Eat, Vector3.One, time: 0.5f);
        Assert.Equal(["PLEASE ADD MORE POOL: Eff_EatHulu"], _stage.Log.Complaints);
        Assert.Equal((copies[2], Vector3.One), (extra, extra.Transform.Position));

        // The first copy uses the default time, which ends between 1.4 and 1.5 seconds. The second
        // was given 0 and stays up, and the third has already gone after its 0.5.
        _stage.Wait(seconds: 1.4);
        Assert.Equal([true, true, false], copies.Select(copy => copy.IsActive));
        _stage.Wait(seconds: 0.1);
        Assert.Equal([false, true, false], copies.Select(copy => copy.IsActive));

        effects.PlayEffect(Eat, Vector3.Zero);
        effects.HideEffectAll();
        // This showing follows one that was hidden early. It must still be up after 2 seconds, so
        // the timer of the hidden showing must not end it.
        effects.PlayEffect(Eat, Vector3.Zero, time: 0);
        _stage.Wait(seconds: 2);
        Assert.Equal([true, false, false], copies.Select(copy => copy.IsActive));
    }

    [Fact]
    public void Collected_items_scatter_then_fly_to_the_target_and_call_back_once()
    {
        var canvas = Elements.NewCanvas("Board", order: 0);
        var burst = canvas.Add(new EffectCollectingSystem
        {
            _items = [.. Enumerable.Range(0, 4).Select(_ => canvas.AddChild("Coin", Place.Center(10, 10)).Inactive().Rect)],
            _pointSpawn = canvas.AddChild("Spawn", Place.Center(0, 0, y: -300)).Rect,
            _pointTarget = canvas.AddChild("Target", Place.TopRight(50, 50, 0, 0)).Rect,
            _timeExpand = 0.5f,
            _timeMove2Target = 1,
            _radiusExpand = 100,
            _scaleExpand = 2,
        });
        canvas.PlaceUnder(null);
        var arrivals = 0;

        burst.ShowEffect(() => arrivals++);
        // Just short of the 0.5 seconds of spreading, each coin has left the spawn point, lies
        // within the radius of 100 and has nearly reached double size.
        _stage.Wait(seconds: 0.48);
        Assert.All(burst._items, item =>
        {
            Assert.True(item.SceneObject.IsActive);
            Assert.InRange(Vector3.Distance(item.Position, burst._pointSpawn.Position), 1, 100);
            Assert.Equal(2, item.LocalScale.X, precision: 2);
        });

        // This brings the total to 1.53 seconds, just past 0.5 for spreading and 1 for the flight,
        // so the coins are hidden at the target.
        _stage.Wait(seconds: 1.05);
        Assert.All(burst._items, item => Assert.Equal((false, burst._pointTarget.Position), (item.SceneObject.IsActive, item.Position)));
        // The second burst is given no callback, so the count staying at 1 shows that the first
        // one is not called again.
        burst.ShowEffect();
        _stage.Wait(seconds: 2);
        Assert.Equal(1, arrivals);
    }
}
