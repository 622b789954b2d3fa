using System.Collections.Concurrent;
using System.Diagnostics;
using Ringtoon.Desktop;
using Ringtoon.Rehearsal.Driver;

namespace Ringtoon.Rehearsal.Executable;

/// <summary>The real executable, running as ./run would run it.</summary>
internal sealed class AppProcess : IDisposable
{
    private readonly Stopwatch _sinceStart = Stopwatch.StartNew();
    private readonly ConcurrentQueue<string> _output = new();
    private readonly Process _process;

    /// <param name="display">With none, the app finds no display at all.</param>
    public AppProcess(VirtualDisplay? display, string dataFolder)
        : this(display, new ProcessStartInfo("dotnet", [typeof(AppRun).Assembly.Location, "--data-dir", dataFolder]), dataFolder)
    {
    }

    /// <param name="start">How the app is started, and what it needs of the environment beyond the display and the quiet devices.</param>
    /// <param name="scratchFolder">Where it may keep what lasts only as long as it runs.</param>
    public AppProcess(VirtualDisplay? display, ProcessStartInfo start, string scratchFolder)
    {
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        start.Environment["DISPLAY"] = display?.Name;
        start.Environment["WAYLAND_DISPLAY"] = null;
        start.Environment["XDG_RUNTIME_DIR"] = scratchFolder;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        start.Environment["SDL_CAMERA_DRIVER"] = "dummy";
        start.Environment["RINGTOON_Adverts__Fill"] = "0";
        _process = Process.Start(start)!;
        _process.OutputDataReceived += Hear;
        _process.ErrorDataReceived += Hear;
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    /// <summary>All that it has printed.</summary>
    public string Output => string.Join('\n', _output);

    public double PeakResidentMegabytes
    {
        get
        {
            const string Label = "VmHWM:";
            var line = File.ReadLines($"/proc/{_process.Id}/status").Single(line => line.StartsWith(Label));
            return double.Parse(line[Label.Length..^"kB".Length]) / 1024;
        }
    }

    /// <returns>The time from the start of the process to now.</returns>
    public TimeSpan AwaitFirstFrame()
    {
        Patience.Await(() => _output.Any(line => line.EndsWith(FrameLoop.ReadyLine)) || _process.HasExited);
        return _process.HasExited ? throw new RehearsalException($"The app did not start:\n{Output}") : _sinceStart.Elapsed;
    }

    /// <returns>The exit code.</returns>
    public int AwaitExit()
    {
        Patience.Await(() => _process.HasExited);

        // Only this also waits for the last of its output.
        _process.WaitForExit();
        return _process.ExitCode;
    }

    /// <summary>Asks it to quit, as the system does.</summary>
    /// <returns>The exit code.</returns>
    public int Quit()
    {
        _process.Signal("TERM");
        return AwaitExit();
    }

    /// <summary>Tells it that its terminal has gone, as closing the terminal does.</summary>
    /// <returns>The exit code.</returns>
    public int HangUp()
    {
        _process.Signal("HUP");
        return AwaitExit();
    }

    /// <summary>Whether it has ended.</summary>
    public bool HasExited => _process.HasExited;

    /// <summary>Kills it if it still runs.</summary>
    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    private void Hear(object sender, DataReceivedEventArgs line) => _output.Enqueue(line.Data ?? "");
}
