namespace Ringtoon.Engine;

/// <summary>The one place where process-wide state is put back between two runs in one process.</summary>
/// <remarks>A type with static state registers its reset from its static constructor.</remarks>
public static class RunState
{
    private static Action? _resets;

    public static void OnReset(Action reset) => _resets += reset;

    internal static void Reset() => _resets?.Invoke();
}
