using Ringtoon.App.MiniGames.ChickenJump;
using Ringtoon.Engine;
using Ringtoon.Engine.Physics.Flat;
using Ringtoon.Engine.Rendering;
using Ringtoon.Engine.Timing;
using Ringtoon.Rehearsal.Driver;

namespace Ringtoon.Rehearsal.Players;

/// <summary>Plays the hopping race by eye: picks a spot on the next free ground in view, and lets go above it.</summary>
/// <param name="dawdle">The seconds for which it looks at each hop before making it, unless the ground is shaking.</param>
/// <param name="sloppiness">By up to how many seconds it lets go too early or too late.</param>
internal sealed class ChickenPlayer(double dawdle = 0, float sloppiness = 0) : ScriptedPlayer<ChickenPlayer.Sight>
{
    /// <summary>What a few tries teach: how fast the hen flies, and how far she safely gets.</summary>
    private const float Speed = 3, Reach = 4.7f;

    /// <summary>The room that it likes to have on either side of its spot, and the least that it settles for.</summary>
    private const float Room = 1.1f, LeastRoom = 0.5f;

    private ChickenJump? _hen;
    private List<BoxShape2D> _shapes = [];
    private float? _aim;
    private bool _hasFlown;
    private double _stood;

    /// <param name="Spot">Where the next hop should end.</param>
    internal readonly record struct Sight(float X, bool IsStanding, bool IsShaking, float Spot);

    protected override Sight Look(Phone phone)
    {
        if (_hen is null)
        {
            _hen = phone.Find<ChickenJump>();
            _shapes = _hen.LevelController.SceneObject.FindAll<BoxShape2D>();
        }

        var x = _hen.Transform.Position.X;
        var isShaking = InView(CourseTag.Ground).Any(ground =>
            ground.SceneObject.Find<LandDrop>() is { IsDropping: true } && float.Abs(ground.Transform.Position.X - x) < ground.Size.X);
        return new Sight(x, _hen.isGround, isShaking, _hen.isGround ? PickSpot(x) : x);
    }

    protected override void Act(Sight seen, Hand hand)
    {
        if (_aim is null)
        {
            if ((_stood += GameTime.Delta) < dawdle && !seen.IsShaking)
                return;

            _aim = seen.Spot + Speed * Chance.Between(-sloppiness, sloppiness);
            hand.Press();
        }
        else if (!seen.IsStanding)
        {
            _hasFlown = true;
            if (seen.X + Speed * Reaction >= _aim)
                hand.Release();
        }
        else if (_hasFlown)
        {
            hand.Release();
            (_aim, _hasFlown, _stood) = (null, false, 0);
        }
    }

    private static (float Left, float Right) Span(BoxShape2D shape, float margin = 0) =>
        (shape.Transform.Position.X - shape.Size.X / 2 - margin, shape.Transform.Position.X + shape.Size.X / 2 + margin);

    /// <summary>As far on as is comfortable: on the next free stretch if that is in reach, else at the end of this one.</summary>
    private float PickSpot(float x)
    {
        var (left, right) = FreeStretches().Where(stretch => stretch.Left + LeastRoom <= x + Reach).DefaultIfEmpty().Max();
        return float.Min(x + Reach, float.Max((left + right) / 2, right - Room));
    }

    private IEnumerable<(float Left, float Right)> FreeStretches()
    {
        foreach (var ground in InView(CourseTag.Ground))
        {
            var (left, right) = Span(ground);
            foreach (var hazard in InView(CourseTag.Wrong).Where(hazard => hazard.SceneObject.Parent == ground.SceneObject))
            {
                var prickles = Span(hazard, margin: LeastRoom);
                yield return (left, prickles.Left);
                left = prickles.Right;
            }

            if (right - left > Room)
                yield return (left, right);
        }
    }

    private IEnumerable<BoxShape2D> InView(string tag) =>
        _shapes.Where(shape => shape.Tag == tag && Camera.Main.WorldToViewport(Vector3.UnitX * Span(shape).Left).X < 1);
}
