using System.Diagnostics;

namespace Ringtoon.Rehearsal.Executable;

/// <summary>Ends a process politely, which .NET has no call for.</summary>
internal static class Signals
{
    /// <summary>Sends SIGTERM and waits for the process to end.</summary>
    public static void Terminate(this Process process)
    {
        using (var sender = Process.Start("sh", ["-c", $"kill -TERM {process.Id}"]))
            sender.WaitForExit();
        Patience.Await(() => process.HasExited);
    }
}
