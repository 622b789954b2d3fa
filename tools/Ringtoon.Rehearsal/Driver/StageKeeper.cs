namespace Ringtoon.Rehearsal.Driver;

/// <summary>Knows what has the process's one stage running, so that a stage which its test could not end is ended by the next.</summary>
/// <remarks>
/// A test that fails before the phone or stage that it started is in a variable that it disposes, in a chain of steps after the
/// start or in a test class's constructor, leaves that stage running. Whatever starts the next one ends it first, so that the fault
/// fails its own test and not every test after it.
/// </remarks>
internal static class StageKeeper
{
    private static IDisposable? _holder;

    /// <summary>Ends whatever an earlier test left running, and notes what holds the stage from now on.</summary>
    public static void Take(IDisposable holder)
    {
        if (_holder is { } leftOver)
        {
            _holder = null;
            try
            {
                leftOver.Dispose();
            }
            catch (Exception)
            {
                // Its fault is its own test's, which has failed already.
            }
        }

        _holder = holder;
    }

    /// <summary>Notes that a holder is ending its stage itself.</summary>
    public static void Release(IDisposable holder)
    {
        if (_holder == holder)
            _holder = null;
    }
}
