using Ringtoon.Engine;
using Ringtoon.Engine.Timing;
using Ringtoon.Rehearsal.Driver;

namespace Ringtoon.Rehearsal.Players;

/// <summary>Someone who plays one round with a finger alone.</summary>
internal abstract class ScriptedPlayer
{
    /// <summary>A practised player of a game, by its asset's name.</summary>
    public static ScriptedPlayer For(string game) => game switch
    {
        "ScreamBridge" => new BridgePlayer(),
        "BreakCandy" => new CandyPlayer(),
        "ChickenJump" => new ChickenPlayer(),
        "Cutcumber" => new CucumberPlayer(),
        "BallJump" => new BallJumpPlayer(),
        "SoundChallenge" => new SoundChallengePlayer(),
        _ => throw new RehearsalException($"Nobody knows how to play {game}."),
    };

    /// <summary>Looks and acts once; the phone's next frame takes the input.</summary>
    public abstract void TakeTurn(Phone phone);
}

/// <summary>A player with a person's reaction time: what the eyes saw reaches the phone 167 to 200 ms later at 60 frames a second,
/// and no sooner at any other rate.</summary>
/// <typeparam name="TSight">A copy of what a person could see in one frame; never a live object of the level.</typeparam>
internal abstract class ScriptedPlayer<TSight> : ScriptedPlayer
{
    /// <summary>The seconds from a sight to the frame that takes the answer, as a practised player allows for them.</summary>
    protected const float Reaction = (float)(UsualFrames * Phone.FrameSeconds);

    private const int UsualFrames = 11;

    /// <summary>Sums of frame lengths miss round numbers by a hair.</summary>
    private const double Slack = 1e-6;

    private readonly Queue<(double Seen, TSight Sight)> _sights = [];

    /// <summary>How old a sight is when the hand acts on it: a sixtieth of a second more or less than usual, from round to round.
    /// The phone takes the act in its next frame.</summary>
    private readonly double _reaction = (UsualFrames + Chance.Integer(-1, 2) - 1) * Phone.FrameSeconds;

    public sealed override void TakeTurn(Phone phone)
    {
        var now = GameTime.RealNow;
        _sights.Enqueue((now, Look(phone)));

        var due = default(TSight);
        var isDue = false;
        while (_sights.TryPeek(out var oldest) && now - oldest.Seen >= _reaction - Slack)
            (due, isDue) = (_sights.Dequeue().Sight, true);

        if (isDue)
            Act(due!, new Hand(phone));
    }

    protected abstract TSight Look(Phone phone);

    /// <summary>Called once a frame, once the first sight is old enough.</summary>
    protected abstract void Act(TSight seen, Hand hand);
}
