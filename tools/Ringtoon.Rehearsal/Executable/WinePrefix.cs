using System.Diagnostics;
using System.IO.Compression;
using Ringtoon.Rehearsal.Driver;

namespace Ringtoon.Rehearsal.Executable;

/// <summary>A Windows of our own under Wine, with the Windows archive unpacked in it as a parent would unpack it.</summary>
internal sealed class WinePrefix : IDisposable
{
    private readonly ScratchFolder _folder = new();
    private readonly string _program;

    public WinePrefix(string archive)
    {
        Root = _folder.PathOf("windows");

        // Without these, a new prefix offers to download Wine's own .NET Framework and browser; the app needs neither.
        Wine("wineboot", "--init", overrides: "mscoree,mshtml=");
        ZipFile.ExtractToDirectory(archive, _folder.PathOf("download"));
        _program = _folder.PathOf(Path.Combine("download", "Ringtoon", "Ringtoon.exe"));

        // The user's folder is named after whoever made the prefix.
        var users = Directory.GetDirectories(Path.Combine(Root, "drive_c", "users")).Where(user => Path.GetFileName(user) != "Public");
        RoamingData = Path.Combine(users.Single(), "AppData", "Roaming");
    }

    public string Root { get; }

    /// <summary>What Windows calls %APPDATA%.</summary>
    public string RoamingData { get; }

    /// <summary>Starts the unpacked app as a double-click does, but with everything it logs on its console.</summary>
    public AppProcess Start(VirtualDisplay display)
    {
        // A crash ends the app, as on Windows, rather than wait in a debugger that holds on to its output.
        var start = new ProcessStartInfo("wine", [_program, "--verbose"]);
        Prepare(start, overrides: "winedbg.exe=d");
        return new AppProcess(display, start, _folder.Root);
    }

    public void Dispose()
    {
        using (var server = Process.Start(new ProcessStartInfo("wineserver", ["--kill"]) { Environment = { ["WINEPREFIX"] = Root } })!)
            server.WaitForExit();
        _folder.Dispose();
    }

    private void Wine(string program, string argument, string overrides)
    {
        var start = new ProcessStartInfo("wine", [program, argument]) { RedirectStandardOutput = true, RedirectStandardError = true };
        Prepare(start, overrides);
        using var wine = Process.Start(start)!;
        var said = wine.StandardError.ReadToEndAsync();
        wine.StandardOutput.ReadToEnd();
        wine.WaitForExit();
        if (wine.ExitCode != 0)
            throw new RehearsalException($"wine {program} {argument} failed:\n{said.Result}");
    }

    /// <param name="overrides">Wine's own parts that are left out.</param>
    private void Prepare(ProcessStartInfo start, string overrides)
    {
        start.Environment["WINEPREFIX"] = Root;
        start.Environment["WINEDEBUG"] = "-all";
        start.Environment["WINEDLLOVERRIDES"] = overrides;
    }
}
