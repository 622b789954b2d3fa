using System.Diagnostics;
using Ringtoon.App.Calls.Chat;
using Ringtoon.App.Content;
using Ringtoon.App.Content.Cast;
using Ringtoon.App.MiniGames.Framework;
using Ringtoon.Engine;
using Ringtoon.Engine.UI;
using Ringtoon.Platform.Storage;
using Ringtoon.Rehearsal.Driver;

namespace Ringtoon.Rehearsal.Executable;

/// <summary>The real executable on a virtual display, worked with the real mouse and known only by its pixels and files.</summary>
/// <remarks>A rehearsed phone goes through the same taps beside it, only to say where each control is.</remarks>
internal sealed class RealPhone : IDisposable
{
    /// <summary>Long enough for a page to slide in, also on a slow machine.</summary>
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(1);

    /// <summary>On the home screen, a spot of the first card's yellow; the start-up page has nothing like it there.</summary>
    private static readonly Vector2 HomeSpot = new(120, 1140);

    /// <summary>In a call, a spot that is dim until the first character's bright kitchen is there.</summary>
    private static readonly Vector2 FootageSpot = new(600, 1880);

    private readonly ScratchFolder _folder = new();
    private readonly VirtualDisplay _display = new();
    private readonly string _dataFolder;
    private readonly Phone _guide;

    /// <summary>Starts the app, the same way each time.</summary>
    private readonly Func<AppProcess> _launch;

    /// <summary>The app as ./run starts it, on a data folder of its own.</summary>
    /// <param name="withCamera">Whether a file stands in for a webcam, whose picture the first call asks to show.</param>
    /// <param name="findsDecoder">Whether ffmpeg is on the app's search path.</param>
    public RealPhone(bool withCamera = false, bool findsDecoder = true)
        : this(dataFolder: null, start: null, withCamera, findsDecoder)
    {
    }

    /// <summary>The app as ./run starts it, on a data folder of its own that holds something more than its guide's does.</summary>
    /// <param name="stored">Stores it in the app's data alone, so that the guide need not bear what the app is tried with.</param>
    public RealPhone(Action<ISaveStore> stored)
        : this(dataFolder: null, start: null, stored: stored)
    {
    }

    /// <param name="dataFolder">The folder in which the app will look for its data; by default one that it is given.</param>
    /// <param name="start">Starts the app on the display; by default as ./run does, on that folder.</param>
    /// <param name="withCamera">Whether a file stands in for a webcam, whose picture the first call asks to show.</param>
    /// <param name="findsDecoder">Whether the app, and so its guide, finds ffmpeg: an app that it starts by itself, and the guide,
    /// are told; one from <paramref name="start"/> must be started so.</param>
    /// <param name="stored">Stores more in the app's data, which the guide's lacks.</param>
    public RealPhone(
        string? dataFolder, Func<VirtualDisplay, AppProcess>? start, bool withCamera = false, bool findsDecoder = true, Action<ISaveStore>? stored = null)
    {
        _dataFolder = Directory.CreateDirectory(dataFolder ?? _folder.Root).FullName;
        var setup = new PhoneSetup { DecodesVideo = false, Cameras = withCamera ? 1 : 0, FindsDecoder = findsDecoder };
        setup.Prepare(_dataFolder);
        if (stored is not null)
        {
            using var store = new SaveFile(Path.Combine(_dataFolder, "save.json"));
            stored(store);
        }

        _guide = Phone.AtHome(setup);
        var cameraSettings = setup.BaseSettings()
            .Where(setting => setting.Key.StartsWith("Camera:")).ToDictionary(setting => setting.Key, setting => setting.Value!);
        _launch = () => start?.Invoke(_display) ?? new AppProcess(_display, _dataFolder, cameraSettings, findsDecoder);
        App = _launch();
    }

    public AppProcess App { get; private set; }

    /// <summary>The data folder, which outlasts the app's restarts.</summary>
    public string Folder => _dataFolder;

    /// <summary>How long the last call took from the click on "Accept" to the first picture of the footage.</summary>
    public TimeSpan TimeToFootage { get; private set; }

    /// <summary>The text of a file in the data folder.</summary>
    public string Read(string name)
    {
        using var reader = new StreamReader(File.Open(Path.Combine(_dataFolder, name), FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }

    public Color ColorAt(Vector2 point) => _display.ColorAt(point);

    public RealPhone ReachHome()
    {
        App.AwaitFirstFrame();
        Patience.Await(() => ColorAt(HomeSpot) is { R: > 0.95f, G: > 0.6f, B: < 0.6f }, "the home screen");

        // Like any page that has just come, it takes a tap only once the finger has rested.
        Thread.Sleep(Settling);
        return this;
    }

    public RealPhone Tap(string name)
    {
        Click(name);
        Thread.Sleep(Settling);
        return this;
    }

    /// <summary>Clicks a point in the real window alone: for play, where the guide has nothing to say.</summary>
    public void TapAt(Vector2 point)
    {
        _display.Click(point);
        Thread.Sleep(Settling);
    }

    /// <summary>Presses a point of the real window alone, and lets go after a while.</summary>
    public void HoldAt(Vector2 point, TimeSpan pressed)
    {
        _display.Hold(point, pressed);
        Thread.Sleep(Settling);
    }

    /// <summary>From home and back: calls the first character, and hangs up once it is seen.</summary>
    public RealPhone Call()
    {
        Tap("Video call").Tap("Contact 1");
        var watch = Stopwatch.StartNew();
        Click("Accept");
        if (_guide.CanTap("Allow"))
            Click("Allow");
        Patience.Await(() => ColorAt(FootageSpot) is { R: > 0.8f, G: > 0.55f }, "the footage");
        TimeToFootage = watch.Elapsed;
        Thread.Sleep(Settling);
        return Tap("Hang up").Tap("Close").Tap("Back");
    }

    /// <summary>From home: calls the first character, where no decoder can be found, and waits for the card that says so.</summary>
    public RealPhone CallWithoutDecoder()
    {
        Tap("Video call").Tap("Contact 1");
        Click("Accept");
        if (_guide.CanTap("Allow"))
            Click("Allow");

        var note = _guide.Find<PanelVideoCall>()._goNoDecoder;
        _guide.WaitInRealTime(() => note.IsActive);

        // Within the card's margin, where no letter lies: what stands there otherwise is the dimmed home.
        var card = note.Rect.ScreenArea;
        Patience.Await(() => ColorAt(new Vector2(card.Min.X + Theme.Margin / 2, card.Center.Y)) == Color.White, "the card on ffmpeg");

        // The card comes at once, while the ringing page is still on its way out, and would take a click.
        Thread.Sleep(Settling);
        return this;
    }

    /// <summary>From home and back: writes to the first character, and waits for its bubble.</summary>
    public RealPhone Chat(string question)
    {
        Tap("Messages").Tap($"Chat with {Troupe.ChatLineUp[0].Name}");
        _display.TypeLine(question);

        // The guide has no server to ask, but its canned answer lands in the same place.
        _guide.Say("Who are you?").Wait(seconds: 2);
        var answer = _guide.Stage.Scenes.FindAll<UIChatMessageGPT>()[^1].SceneObject.FindAll<Box>()[0].Rect.ScreenArea;
        var pastTypingDots = new Vector2(answer.Max.X - Theme.Corner, answer.Max.Y - Theme.Step);
        Patience.Await(() => ColorAt(pastTypingDots) == Color.White, "the answer's bubble");
        return Tap("Back").Tap("Back");
    }

    /// <summary>From home: opens the chat with the first character and types a line into it, and waits for nothing.</summary>
    public RealPhone Write(string line)
    {
        return Tap("Messages").Tap($"Chat with {Troupe.ChatLineUp[0].Name}").Type(line);
    }

    /// <summary>The colours of a grid of points all over the window, to be told again later.</summary>
    public Color[] Look()
    {
        const int across = 9;
        const int down = 16;
        return [.. Enumerable.Range(0, across * down).Select(point => ColorAt(
            new Vector2((point % across + 0.5f) * Screen.Width / across, (point / across + 0.5f) * Screen.Height / down)))];
    }

    /// <summary>Taps a control, and waits until the window looks as it did once before.</summary>
    /// <returns>How long that took.</returns>
    public TimeSpan TapUntilItLooks(string name, Color[] look)
    {
        Click(name);
        return Patience.Await(() => Look().SequenceEqual(look), $"the window to look as it did before \"{name}\"");
    }

    /// <summary>Taps a control, and follows the app's resident memory for a while.</summary>
    /// <returns>The most that it held meanwhile, in megabytes.</returns>
    public double TapAndWatchMemory(string name, TimeSpan watched)
    {
        Click(name);
        var (peak, watch) = (0.0, Stopwatch.StartNew());
        while (watch.Elapsed < watched)
        {
            peak = Math.Max(peak, App.ResidentMegabytes);
            Thread.Sleep(millisecondsTimeout: 20);
        }

        return peak;
    }

    /// <summary>Waits for the app to log a line that holds some text.</summary>
    public RealPhone AwaitLogLine(string text)
    {
        Patience.Await(() => Read("ringtoon.log").Contains(text, StringComparison.Ordinal), $"the log line \"{text}\"");
        return this;
    }

    /// <summary>Types a line into the chat that is open.</summary>
    public RealPhone Type(string line)
    {
        _display.TypeLine(line);
        return this;
    }

    /// <summary>Kills the app with no warning, as a crash or a power cut would, and starts it again on the same data.</summary>
    public RealPhone RestartAfterKill()
    {
        Kill();
        return StartAgain();
    }

    public void Kill() => App.Dispose();

    /// <summary>Starts the app again on the same data, after it has ended.</summary>
    public RealPhone StartAgain()
    {
        App = _launch();
        _guide.Restart(killed: true).ReachHome();
        return this;
    }

    /// <summary>Destroys the app's window from outside, as a window manager or xkill can.</summary>
    public void CloseWindow() => _display.CloseWindow();

    /// <summary>Ends the display under the app, as when the connection to it breaks.</summary>
    public void LoseDisplay() => _display.Dispose();

    /// <summary>From the game menu: starts a round.</summary>
    public RealPhone StartRound(GameInfoSO game) => Tap(game.Title).Tap("Contact 1");

    /// <summary>Closes the window with Alt+F4, which Windows, and so Wine, takes for its close button.</summary>
    public void CloseWithAltF4() => _display.CloseWithAltF4();

    public void Dispose()
    {
        App.Dispose();
        _guide.Dispose();
        _display.Dispose();
        _folder.Dispose();
    }

    private void Click(string name)
    {
        _display.Click(_guide.Locate(name));
        _guide.Tap(name);
    }
}
