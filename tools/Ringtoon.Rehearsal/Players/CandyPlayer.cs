using Ringtoon.App.MiniGames.BreakCandy;
using Ringtoon.Engine;
using Ringtoon.Engine.Rendering;
using Ringtoon.Engine.Timing;
using Ringtoon.Rehearsal.Driver;

namespace Ringtoon.Rehearsal.Players;

/// <summary>Takes the pen and draws it along the line with an unsteady hand, round and round until no star is left.</summary>
/// <param name="speed">In screen units a second.</param>
/// <param name="tremor">How far the hand wanders from the line along each axis, in screen units.</param>
internal sealed class CandyPlayer(float speed, float tremor) : ScriptedPlayer<CandyPlayer.Sight>
{
    /// <summary>The wandering's turns a second, unlike along the two axes.</summary>
    private static readonly Vector2 TremorRate = new(0.7f, 1.1f);

    private Candy? _candy;
    private Vector2[] _line = [];
    private Vector2 _aim;
    private int _next;
    private float _seconds;

    /// <summary>Someone with a pace of their own, who needs 8 to 15 s for a candy.</summary>
    public CandyPlayer() : this(speed: Chance.Between(110, 180), tremor: 24)
    {
    }

    protected override Sight Look(Phone phone)
    {
        if (_candy is null)
        {
            _candy = phone.Find<CustomLevelController>().currentCandy;
            _line = [.. _candy.lineRenderer.Points.Select(point => Camera.Main.WorldToScreen(_candy.Transform.ToWorld(point)))];
        }

        return new Sight(_line, Camera.Main.WorldToScreen(_candy.customPlayerController._dotObj.Transform.Position));
    }

    protected override void Act(Sight seen, Hand hand)
    {
        if (!hand.IsDown)
        {
            _aim = seen.Tip;
            hand.Press(seen.Tip);
            return;
        }

        Advance(seen.Line, speed * GameTime.Delta);
        _seconds += GameTime.Delta;
        hand.MoveTo(_aim + tremor * Vector2.Sin(float.Tau * _seconds * TremorRate));
    }

    private void Advance(Vector2[] line, float way)
    {
        while (Vector2.Distance(_aim, line[_next]) is var left && left <= way)
        {
            way -= left;
            _aim = line[_next];
            _next = (_next + 1) % line.Length;
        }

        _aim += Vector2.Normalize(line[_next] - _aim) * way;
    }

    /// <summary>The outline and the pen's tip, on the screen.</summary>
    internal readonly record struct Sight(Vector2[] Line, Vector2 Tip);
}
