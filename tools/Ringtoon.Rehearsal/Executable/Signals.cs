using System.Diagnostics;

namespace Ringtoon.Rehearsal.Executable;

/// <summary>Ends a process politely, which .NET has no call for.</summary>
internal static class Signals
{
    /// <summary>Sends SIGTERM and waits for the process to end.</summary>
    public static void Terminate(this Process process)
    {
        process.Signal("TERM");
        Patience.Await(() => process.HasExited);
    }

    /// <param name="name">The signal's name without "SIG".</param>
    public static void Signal(this Process process, string name)
    {
        using var sender = Process.Start("sh", ["-c", $"kill -{name} {process.Id}"]);
        sender.WaitForExit();
    }
}
