namespace Ringtoon.Engine.Timing;

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly struct Wait
{
    private Wait(Kind until, double time = 0, object? subject = null)
    {
        Ends = until;
        Time = time;
        Frame = GameTime.Frame;
        Subject = subject;
    }

    internal enum Kind { NextFrame, EndOfFrame, GameTime, RealTime, Condition, Steps }

    public static Wait NextFrame => new(Kind.NextFrame);

    /// <summary>Goes on after this frame's late handlers; yielded there, after the next frame's.</summary>
    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    internal Kind Ends { get; }

    internal object? Subject { get; }

    private double Time { get; }

    private int Frame { get; }

    /// <summary>Whether the wait is over in this frame's turn of the routines; never in the frame in which it began.</summary>
    internal bool IsOver => GameTime.Frame > Frame && Ends switch
    {
        Kind.NextFrame => true,
        Kind.GameTime => GameTime.Now >= Time - GameTime.Slack,
        Kind.RealTime => GameTime.RealNow >= Time - GameTime.Slack,
        Kind.Condition => ((Func<bool>)Subject!)(),
        _ => false,
    };

    public static Wait Seconds(float seconds) => new(Kind.GameTime, GameTime.Now + seconds);

    public static Wait RealSeconds(float seconds) => new(Kind.RealTime, GameTime.RealNow + seconds);

    /// <summary>Tests a condition once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(Kind.Condition, subject: condition);

    /// <summary>Runs other steps to their end as a part of this routine.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(Kind.Steps, subject: steps);
}
