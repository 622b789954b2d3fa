using MiniGame.SoundChallenge;
using Ringtoon.Engine;
using Ringtoon.Engine.Timing;
using Ringtoon.Rehearsal.Driver;

namespace Ringtoon.Rehearsal.Players;

/// <summary>Plays SoundChallenge by counting: it waits until a gate is near, and then taps up to its number.</summary>
internal sealed class SoundChallengePlayer : ScriptedPlayer<SoundChallengePlayer.Sight>
{
    /// <summary>Four taps a second, give or take.</summary>
    private const float TapSeconds = 0.25f, Unsteadiness = 0.04f;

    /// <summary>What it has learnt that the runner covers in a second.</summary>
    private const float Pace = 4.5f;

    /// <summary>How near the runner's middle is to a door when the gate reads its number.</summary>
    private const float ReadAt = 2.1f;

    private Player? _runner;
    private List<Wall> _gates = [];
    private double _nextTap;

    /// <summary>How many seconds before the gate it means to make its last tap; it judges that anew for each gate.</summary>
    private float _lead = NewLead();

    private int _gate;

    protected override Sight Look(Phone phone)
    {
        if (_runner is null)
            (_runner, _gates) = (phone.Find<Player>(), phone.Stage.Scenes.FindAll<Wall>());

        var next = _gates.FindIndex(gate => !gate.IsOpen);
        return next < 0
            ? new Sight(next, Missing: 0, Distance: 0)
            : new Sight(next, _gates[next].number - _runner.Number, _gates[next].Transform.Position.Z - _runner.Transform.Position.Z);
    }

    protected override void Act(Sight seen, Hand hand)
    {
        hand.Release();
        if (seen.Gate != _gate)
            (_gate, _lead) = (seen.Gate, NewLead());

        var secondsLeft = (seen.Distance - ReadAt) / Pace - Reaction;
        if (seen.Missing <= 0 || GameTime.Now < _nextTap || secondsLeft > _lead + (seen.Missing - 1) * TapSeconds)
            return;

        hand.Press();
        _nextTap = GameTime.Now + TapSeconds + Chance.Between(-Unsteadiness, Unsteadiness);
    }

    private static float NewLead() => Chance.Between(0.2f, 1.3f);

    /// <param name="Missing">The next shut gate's number less the runner's.</param>
    internal readonly record struct Sight(int Gate, int Missing, float Distance);
}
