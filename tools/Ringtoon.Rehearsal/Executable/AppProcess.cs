using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using Ringtoon.Desktop;
using Ringtoon.Rehearsal.Driver;

namespace Ringtoon.Rehearsal.Executable;

/// <summary>The real executable, running as ./run would run it.</summary>
internal sealed class AppProcess : IDisposable
{
    private static readonly TimeSpan ChildrenLookedAtEvery = TimeSpan.FromMilliseconds(100);

    private readonly Stopwatch _sinceStart = Stopwatch.StartNew();
    private readonly ConcurrentQueue<string> _output = new();
    private readonly Process _process;
    private readonly Timer _children;
    private double _peakChildren;
    private bool _isDisposed;

    /// <param name="display">With none, the app finds no display at all.</param>
    /// <param name="settings">Settings by their keys in docs/settings.md, handed over as the environment gives them.</param>
    /// <param name="findsDecoder">Whether the search path leads to the system's ffmpeg.</param>
    public AppProcess(VirtualDisplay? display, string dataFolder, IReadOnlyDictionary<string, string>? settings = null, bool findsDecoder = true)
        : this(
            display,
            new ProcessStartInfo("dotnet", [typeof(AppRun).Assembly.Location, "--data-dir", dataFolder, "--verbose"]),
            dataFolder,
            settings,
            findsDecoder)
    {
    }

    /// <param name="start">How the app is started, and what it needs of the environment beyond the display and the quiet devices.</param>
    /// <param name="scratchFolder">Where it may keep what lasts only as long as it runs.</param>
    /// <param name="settings">Settings by their keys in docs/settings.md, handed over as the environment gives them.</param>
    /// <param name="findsDecoder">Whether the search path leads to the system's ffmpeg. Without, it leads only to the scratch folder,
    /// as on a machine that has no ffmpeg; the program itself is found on this process's path.</param>
    public AppProcess(
        VirtualDisplay? display, ProcessStartInfo start, string scratchFolder, IReadOnlyDictionary<string, string>? settings = null, bool findsDecoder = true)
    {
        if (!findsDecoder)
            start.Environment["PATH"] = scratchFolder;

        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        start.Environment["DISPLAY"] = display?.Name;
        start.Environment["WAYLAND_DISPLAY"] = null;
        start.Environment["XDG_RUNTIME_DIR"] = scratchFolder;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        start.Environment["SDL_CAMERA_DRIVER"] = "dummy";
        start.Environment["RINGTOON_Adverts__Fill"] = "0";
        foreach (var (key, value) in settings ?? new Dictionary<string, string>())
            start.Environment[$"RINGTOON_{key.Replace(":", "__", StringComparison.Ordinal)}"] = value;

        _process = Process.Start(start)!;
        _process.OutputDataReceived += Hear;
        _process.ErrorDataReceived += Hear;
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
        _children = new Timer(_ => LookAtChildren(), null, TimeSpan.Zero, ChildrenLookedAtEvery);
    }

    /// <summary>All that it has printed.</summary>
    public string Output => string.Join('\n', _output);

    public double PeakResidentMegabytes => Megabytes(_process.Id, "VmHWM:") ?? 0;

    public double ResidentMegabytes => Megabytes(_process.Id, "VmRSS:") ?? 0;

    /// <summary>The most that the processes it started, its video decoders, had resident at one time, together.</summary>
    public double PeakChildrenMegabytes => Volatile.Read(ref _peakChildren);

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
        if (_isDisposed)
            return;

        _isDisposed = true;
        _children.Dispose();
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    private void Hear(object sender, DataReceivedEventArgs line) => _output.Enqueue(line.Data ?? "");

    /// <summary>A line of a process's status, in megabytes; none once the process has gone.</summary>
    private static double? Megabytes(int process, string label)
    {
        try
        {
            var line = File.ReadLines($"/proc/{process}/status").Single(line => line.StartsWith(label, StringComparison.Ordinal));
            return double.Parse(line[label.Length..^"kB".Length], CultureInfo.InvariantCulture) / 1024;
        }
        catch (Exception gone) when (gone is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private void LookAtChildren()
    {
        try
        {
            var children = Directory.EnumerateDirectories($"/proc/{_process.Id}/task")
                .SelectMany(thread => File.ReadAllText(Path.Combine(thread, "children")).Split(' ', StringSplitOptions.RemoveEmptyEntries))
                .Sum(child => Megabytes(int.Parse(child, CultureInfo.InvariantCulture), "VmRSS:") ?? 0);
            if (children > _peakChildren)
                Volatile.Write(ref _peakChildren, children);
        }
        catch (Exception gone) when (gone is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            // The app has ended.
        }
    }
}
