using Ringtoon.Engine;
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

/// <summary>A player with a person's reaction time: the hand acts on what the eyes saw 167 to 200 ms ago.</summary>
/// <typeparam name="TSight">A copy of what a person could see in one frame; never a live object of the level.</typeparam>
internal abstract class ScriptedPlayer<TSight> : ScriptedPlayer
{
    /// <summary>The seconds from a sight to the frame that takes the answer, as a practised player allows for them.</summary>
    protected const float Reaction = (float)(UsualFrames * Phone.FrameSeconds);

    private const int UsualFrames = 11;

    private readonly Queue<TSight> _sights = [];

    /// <summary>A frame quicker or slower than usual, from round to round.</summary>
    private readonly int _frames = UsualFrames + Chance.Integer(-1, 2);

    public sealed override void TakeTurn(Phone phone)
    {
        _sights.Enqueue(Look(phone));
        if (_sights.Count >= _frames)
            Act(_sights.Dequeue(), new Hand(phone));
    }

    protected abstract TSight Look(Phone phone);

    /// <summary>Called once a frame.</summary>
    protected abstract void Act(TSight seen, Hand hand);
}
