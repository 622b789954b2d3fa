using System.Text;
using Microsoft.Extensions.Logging.Abstractions;
using Ringtoon.App.Content;
using Ringtoon.App.Content.Cast;
using Ringtoon.App.Content.Catalogues;
using Ringtoon.App.Content.Levels;
using MiniGame;
using Ringtoon.Desktop;
using Ringtoon.Engine;
using Ringtoon.Engine.Input;
using Ringtoon.Engine.UI;
using Ringtoon.Rehearsal.Driver;
using Ringtoon.Rehearsal.Executable;
using Ringtoon.Rehearsal.Players;

namespace Ringtoon.Rehearsal.Benchmark;

/// <summary>Measures each scene's frames with the real renderer, and the real executable's start, footage and memory.</summary>
internal sealed class Bench(Window window)
{
    private const int Starts = 5;

    private readonly FrameMeter _meter = new(window);
    private readonly Dictionary<string, FrameFigures> _scenes = [];

    /// <summary>The word that measures the real executable alone, without any scene's frames.</summary>
    public const string Executable = "executable";

    /// <summary>The word that measures only the real executable's opening of a very long message.</summary>
    public const string LongMessage = "long_message";

    /// <param name="only">Names of scenes; with any, nothing else is measured but the bare frame. With <see cref="Executable"/> alone,
    /// only the real executable is.</param>
    /// <returns>The figures by their names in the JSON report.</returns>
    public Dictionary<string, object> Run(IReadOnlyCollection<string> only)
    {
        var executableOnly = only.Count == 1 && (only.Contains(Executable) || only.Contains(LongMessage));
        if (!executableOnly)
        {
            Console.WriteLine($"{"scene",-16}{"p50 ms",8}{"x bare",8}{"p99 ms",8}{"B/frame",9}");
            Report("bare", Bare());
            foreach (var (name, measure) in Scenes().Where(scene => only.Count == 0 || only.Contains(scene.Name)))
                Report(name, measure());
        }

        var figures = new Dictionary<string, object> { ["scenes"] = _scenes };
        var measured = only.Contains(LongMessage) ? OpenLongMessage() : only.Count == 0 || executableOnly ? MeasureExecutable() : [];
        foreach (var (name, value) in measured)
        {
            figures[name] = Math.Round(value);
            Console.WriteLine($"{name,-16}{value,8:0}");
        }

        return figures;
    }

    /// <summary>The median of a few starts; then one run through a call, a chat and every game.</summary>
    private static (string Name, double Value)[] MeasureExecutable()
    {
        var starts = Enumerable.Range(0, Starts).Select(_ =>
        {
            using var started = new RealPhone();
            return started.App.AwaitFirstFrame().TotalMilliseconds;
        });
        var firstFrame = starts.Order().ElementAt(Starts / 2);

        using var phone = new RealPhone(withCamera: true);
        phone.ReachHome().Call().Chat("Tell me a joke").Tap("Games");
        foreach (var game in Games.All)
        {
            phone.StartRound(game).TapAt(RoundZones.Play.Center);
            phone.Tap("Back");
        }

        return
        [
            ("first_frame_ms", firstFrame),
            ("first_footage_ms", phone.TimeToFootage.TotalMilliseconds),
            ("peak_rss_mb", phone.App.PeakResidentMegabytes),
            ("decoders_peak_rss_mb", phone.App.PeakChildrenMegabytes),
            .. OpenLongMessage(),
        ];
    }

    /// <summary>Opens a chat that holds one message far longer than any that the app makes, as another program may have stored it,
    /// from the contact list and back.</summary>
    /// <returns>The resident memory at the list, the most that the opening adds to it, and how long the list takes to be back after
    /// "Back".</returns>
    private static (string Name, double Value)[] OpenLongMessage()
    {
        using var phone = new RealPhone(stored: PhoneSetup.WithChat([LongText(50_000_000)]).Saved!);
        phone.ReachHome().Tap("Messages");
        var (list, look) = (phone.App.ResidentMegabytes, phone.Look());
        var opened = phone.TapAndWatchMemory($"Chat with {Troupe.ChatLineUp[0].Name}", TimeSpan.FromSeconds(5));
        var back = phone.TapUntilItLooks("Back", look);
        return [("long_message_list_mb", list), ("long_message_open_mb", opened - list), ("long_message_back_ms", back.TotalMilliseconds)];
    }

    /// <summary>One message, of about so many characters, and of words that go on and on.</summary>
    private static string LongText(int length)
    {
        const string line = "Once upon a time there was a letter that went on and on. ";
        var text = new StringBuilder(length + line.Length);
        while (text.Length < length)
            text.Append(line);

        return text.ToString();
    }

    private static PhoneSetup Chatted(int messages) =>
        PhoneSetup.WithChat(Enumerable.Range(0, messages)
            .Select(number => $"Message {number}, which is long enough to take a second line"));

    /// <summary>Keeps a list gliding up and down with the wheel.</summary>
    private static Action Scrolling(Phone phone)
    {
        const int framesPerNotch = 20;
        const int notchesEachWay = 3;
        var (mouse, frame) = (phone.Stage.Service<InputQueue>(), 0);
        mouse.Move(Screen.Area.Center);
        return () =>
        {
            if (frame++ % framesPerNotch == 0)
                mouse.TurnWheel(frame / (framesPerNotch * notchesEachWay) % 2 == 0 ? 1 : -1);
        };
    }

    /// <summary>Plays round after round.</summary>
    private static Action Playing(Phone phone, string game)
    {
        var (seed, player) = (1, default(ScriptedPlayer));
        return () =>
        {
            if (player is null || phone.Verdict is not null)
            {
                phone.StartRound(game, seed++);
                player = ScriptedPlayer.For(game);
            }

            player.TakeTurn(phone);
        };
    }

    /// <summary>Wins each round soon after it starts, and keeps the verdict on the screen for the frames that are counted.</summary>
    /// <remarks>The round plays a while first, so that the verdict's frames are not also a new level's first.</remarks>
    private static (Action User, Func<bool> IsCounted) Deciding(Phone phone, string game)
    {
        const int framesOfPlay = 30;
        var (seed, played) = (1, 0);
        phone.StartRound(game, seed++);
        return (() =>
        {
            if (LevelManager.I.CurrentLevel is null)
                (played, _) = (0, phone.StartRound(game, seed++));
            else if (++played == framesOfPlay)
                MiniGameManager.Instance.Win();
        }, () => phone.Verdict is not null && LevelManager.I.CurrentLevel is not null);
    }

    private IEnumerable<(string Name, Func<FrameFigures> Measure)> Scenes() =>
    [
        ("home", () => OnPhone(new PhoneSetup(), _ => null)),
        ("contacts", () => OnPhone(new PhoneSetup(), phone => Scrolling(phone.Tap("Video call")))),
        ("chat_20", () => Chat(messages: 20)),
        ("chat_2000", () => Chat(messages: 2000)),
        ("chat_2000_asking", () => OnPhone(Chatted(2000), phone => Asking(OpenChat(phone, messages: 2000)))),
        ("chat_2mb_text", () => OnPhone(PhoneSetup.WithChat([LongText(2_000_000)]), phone => Scrolling(OpenChat(phone, messages: 1)))),
        ("video_call", () => InCall("video_call", phone =>
        {
            phone.Call().Tap("Allow");
            return (null, null);
        })),
        .. GameNames().Select(game => (game.ToLowerInvariant(), (Func<FrameFigures>)(() =>
            InCall(game.ToLowerInvariant(), phone => (Playing(phone, game), null))))),
        ("verdict", () => InCall("verdict", phone => Deciding(phone, FirstGame))),
        ("end_board", () => InCall("end_board", phone =>
        {
            phone.StartRound(FirstGame);
            MiniGameManager.Instance.Win();
            phone.WaitUntil(() => LevelManager.I.CurrentLevel is null).Wait(seconds: 1);
            return (null, null);
        })),
    ];

    private static string FirstGame => Games.All[0].AssetName;

    private static string[] GameNames()
    {
        using var phone = Phone.Start();
        return [.. Games.All.Select(game => game.AssetName)];
    }

    /// <summary>Asks a question every two seconds, so that the record changes and is written while the frames are measured.</summary>
    private static Action Asking(Phone phone)
    {
        const int framesPerQuestion = 120;
        var frame = 0;
        return () =>
        {
            if (frame++ % framesPerQuestion == 0)
                phone.Say("Who are you?");
        };
    }

    private static Phone OpenChat(Phone phone, int messages) => phone.OpenMessages().ChatWith(Troupe.ChatLineUp[0].Name)
        .WaitUntil(() => phone.Bubbles.Length == messages, seconds: 300);

    private FrameFigures Chat(int messages) => OnPhone(Chatted(messages), phone => Scrolling(OpenChat(phone, messages)));

    /// <param name="arrive">Goes from home to the scene, and returns what the user does there.</param>
    private FrameFigures OnPhone(PhoneSetup setup, Func<Phone, Action?> arrive)
    {
        using var phone = Phone.AtHome(setup);
        return _meter.Measure(phone.Stage, () => phone.Step(), arrive(phone));
    }

    /// <summary>A scene of a call, with the footage and the user's own camera, which must both play all along.</summary>
    /// <param name="arrive">Goes from home to the scene, and returns what the user does there and which frames count.</param>
    private FrameFigures InCall(string scene, Func<Phone, (Action? User, Func<bool>? IsCounted)> arrive)
    {
        const int videos = 2;
        using var phone = Phone.AtHome(new PhoneSetup { Cameras = 1, HoldsFramesBack = false });
        var (user, isCounted) = arrive(phone);
        var watch = new VideoWatch(phone);
        var figures = _meter.Measure(phone.Stage, () => phone.Step(), () =>
        {
            user?.Invoke();
            watch.Look();
        }, isCounted);
        watch.Check(scene, videos);
        return figures;
    }

    private FrameFigures Bare()
    {
        using var stage = new Stage(TimeProvider.System, new Random(1), NullLogger.Instance);
        Elements.NewCanvas("Bare", order: 0).PlaceUnder(null).Add(new Box { Color = Theme.Brand, BottomColor = Theme.BrandEnd });
        return _meter.Measure(stage, () => stage.Step(Phone.FrameSeconds));
    }

    private void Report(string scene, FrameFigures figures)
    {
        _scenes[scene] = figures;
        var share = figures.MedianMs / _scenes["bare"].MedianMs;
        Console.WriteLine($"{scene,-16}{figures.MedianMs,8:0.00}{share,8:0.0}{figures.SlowMs,8:0.00}{figures.BytesPerFrame,9}");
    }
}
