using System.Diagnostics;

namespace Ringtoon.Bakery;

/// <summary>The system packages that the bakery's tools come in, installed where they are missing as for the app's own scripts.</summary>
internal static class Packages
{
    public const string Synthesiser = "flite";
    public static readonly string[] Recogniser = ["pocketsphinx", "pocketsphinx-en-us"];

    public static void Need(params string[] packages)
    {
        var start = new ProcessStartInfo("bash", ["-c", $"source tools/packages.sh && need_packages {string.Join(' ', packages)}"])
        {
            WorkingDirectory = Project.Root,
        };
        using var bash = Process.Start(start)!;
        bash.WaitForExit();
        if (bash.ExitCode != 0)
            throw new InvalidOperationException($"The bakery needs the packages {string.Join(", ", packages)}.");
    }
}
