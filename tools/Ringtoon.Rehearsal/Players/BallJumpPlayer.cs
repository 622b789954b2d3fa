using Ringtoon.App.MiniGames.BallJump;
using Ringtoon.Engine;
using Ringtoon.Engine.Timing;
using Ringtoon.Rehearsal.Driver;

namespace Ringtoon.Rehearsal.Players;

/// <summary>Plays BallJump with a resting finger: it lets go and presses again to climb, and lets go longer to drop.</summary>
internal sealed class BallJumpPlayer : ScriptedPlayer<BallJumpPlayer.Sight>
{
    /// <summary>What it has learnt that one press gains.</summary>
    private const float Hop = 0.65f;

    private const float CloseEnough = 0.4f;
    private const float Gravity = 9.8f;
    private const float HopSeconds = 0.26f;
    private const float LetGoSeconds = 0.06f;

    /// <summary>How far, in seconds, each of its timings may be off.</summary>
    private const float Unsteadiness = 0.03f;

    private readonly Queue<(bool IsDown, float Seconds)> _plan = [];
    private BallController? _game;
    private double _busyUntil;

    protected override Sight Look(Phone phone)
    {
        _game ??= phone.Find<BallController>();
        var height = _game.Transform.Position.Y;
        return new Sight(_game.TilesPassed < _game.Walls.Count ? _game.Walls[_game.TilesPassed].YDotCal - height : 0);
    }

    protected override void Act(Sight seen, Hand hand)
    {
        if (GameTime.Now < _busyUntil)
            return;

        if (_plan.Count == 0 && float.Abs(seen.HoleAbove) > CloseEnough)
            Plan(seen.HoleAbove);

        if (!_plan.TryDequeue(out var move))
            return;

        if (move.IsDown)
            hand.Press();
        else
            hand.Release();

        _busyUntil = GameTime.Now + move.Seconds + Chance.Between(-Unsteadiness, Unsteadiness);
    }

    private void Plan(float climb)
    {
        var hops = int.Max(1, (int)float.Round(climb / Hop));
        for (var hop = 0; hop < hops; hop++)
        {
            // The press that ends a drop hops too, so the ball has to fall that much further.
            _plan.Enqueue((false, climb > 0 ? LetGoSeconds : float.Sqrt(2 * (Hop - climb) / Gravity)));
            _plan.Enqueue((true, HopSeconds));
        }

        _plan.Enqueue((true, Reaction));
    }

    /// <param name="HoleAbove">How far the next hole lies above the ball, as the bar shows it.</param>
    internal readonly record struct Sight(float HoleAbove);
}
