namespace Ringtoon.Engine.Timing;

/// <summary>The stage's clocks, in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class GameTime
{
    public const float PhysicsStep = 0.02f;

    /// <summary>Sums of frame lengths miss round numbers by a hair; a wait this close to its end is over.</summary>
    internal const double Slack = 1e-5;

    private static readonly HashSet<object> _holders = [];
    private static TimeProvider _calendar = TimeProvider.System;

    /// <summary>How fast game time runs: 1 as a rule, 0 to make it stand still.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Whether game time is stopped from outside, as a phone stops it behind another screen. <see cref="Scale"/> is the app's.</summary>
    public static bool IsHeld => _holders.Count > 0;

    /// <summary>The game time that this frame covers.</summary>
    public static float Delta { get; private set; }

    public static float RealDelta { get; private set; }

    /// <summary>Game time since the stage began.</summary>
    public static double Now { get; private set; }

    public static double RealNow { get; private set; }

    /// <summary>Real time as the frames count it, which is how far what moves in real time has moved: a stall counts as one
    /// longest frame.</summary>
    public static double SteadyNow { get; private set; }

    public static int Frame { get; private set; }

    public static DateTime UtcNow => _calendar.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => _calendar.GetLocalNow().DateTime;

    /// <summary>Stops game time until the same holder lets go. Several may hold it at once.</summary>
    public static void Hold(object holder) => _holders.Add(holder);

    public static void Release(object holder) => _holders.Remove(holder);

    internal static void Begin(TimeProvider calendar)
    {
        _calendar = calendar;
        _holders.Clear();
        (Scale, Delta, RealDelta, Now, RealNow, SteadyNow, Frame) = (1, 0, 0, 0, 0, 0, 0);
    }

    internal static void Advance(double seconds, double longestFrame)
    {
        var counted = Math.Min(seconds, longestFrame);
        var scale = IsHeld ? 0 : Scale;
        RealDelta = (float)counted;
        Delta = RealDelta * scale;
        Now += counted * scale;
        SteadyNow += counted;

        // Real time keeps pace with the wall through a stall, so that sound and real-time waits stay true.
        RealNow += seconds;
        Frame++;
    }
}
