using Ringtoon.App.MiniGames.Cutcumber;
using Ringtoon.Engine;
using Ringtoon.Engine.Timing;
using Ringtoon.Rehearsal.Driver;

namespace Ringtoon.Rehearsal.Players;

/// <summary>Plays Cutcumber like a child: it drums unevenly at a pace of its own, pauses for breath, and hurries when behind.</summary>
/// <param name="tapsPerSecond">Its pace while it taps; with none, that of a young child, from 3 to 4.</param>
internal sealed class CucumberPlayer(float? tapsPerSecond = null) : ScriptedPlayer<CucumberPlayer.Sight>
{
    private const float Unsteadiness = 0.2f;
    private const float Hurry = 1.1f;
    private const int TapsPerBreath = 25;
    private const float BreathSeconds = 0.7f;

    private readonly float _tapsPerSecond = tapsPerSecond ?? Chance.Between(3, 4);

    private CutCucumber? _game;
    private double _nextTap;

    protected override Sight Look(Phone phone)
    {
        _game ??= phone.Find<CutCucumber>();
        return new Sight(IsOverCucumber: _game.CheckOnObject(), IsBehind: _game.score < _game.bot.Score);
    }

    protected override void Act(Sight seen, Hand hand)
    {
        hand.Release();
        if (!seen.IsOverCucumber || GameTime.Now < _nextTap)
            return;

        hand.Press();
        var pause = Chance.Between(1 - Unsteadiness, 1 + Unsteadiness) / (_tapsPerSecond * (seen.IsBehind ? Hurry : 1));
        _nextTap = GameTime.Now + pause + (Chance.Integer(0, TapsPerBreath) == 0 ? BreathSeconds : 0);
    }

    internal readonly record struct Sight(bool IsOverCucumber, bool IsBehind);
}
