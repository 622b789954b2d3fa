using System.Text.Json;
using Ringtoon.Desktop;
using Ringtoon.Engine.Rendering;
using Ringtoon.Rehearsal.Benchmark;
using Ringtoon.Rehearsal.Driver;
using Ringtoon.Rehearsal.Executable;
using Ringtoon.Rehearsal.Shaking;
using Ringtoon.Rehearsal.Touring;

namespace Ringtoon.Rehearsal;

/// <summary>Drives the whole app as a user does.</summary>
internal static class Program
{
    private static readonly string Usage = $"""
        Usage:
          ./rehearse tour DIR [CHAPTER...] [--width N] [--height N]
              writes a picture of every screen and state; chapters: {string.Join(", ", Tour.ChapterNames)}
          ./rehearse bench [SCENE...] [--json FILE]
              measures the frames of each scene and, with no scene named, the real executable's start, footage and memory
          ./rehearse kill [--times N]
              kills the real executable while it saves, and checks the store each time
          ./rehearse monkey [--seed N] [--actions N]
              uses the app at random, and fails on the first thing that breaks
        """;

    private static int Main(string[] args)
    {
        PhoneSetup.IsWatched = true;
        try
        {
            return args switch
            {
                ["tour", .. var rest] => RunTour(new Options(rest, "--width", "--height")),
                ["bench", .. var rest] => RunBench(new Options(rest, "--json")),
                ["kill", .. var rest] => RunKills(new Options(rest, "--times").Number("--times", 100)),
                ["monkey", .. var rest] => MonkeyCommand.Run(new Options(rest, "--seed", "--actions")),
                _ => throw new StartException("No such command."),
            };
        }
        catch (StartException exception)
        {
            Console.Error.WriteLine($"{exception.Message}\n{Usage}");
            return 2;
        }
        catch (RehearsalException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    private static int RunBench(Options options)
    {
        // As in the real executable.
        NativeHeap.KeepSmall();
        Sprite.ReadsAhead = true;

        using var window = Window.OpenForRehearsal(540, 960);
        var figures = new Bench(window).Run(options.Words);
        if (options.Text("--json") is { } file)
            File.WriteAllText(file, JsonSerializer.Serialize(figures, new JsonSerializerOptions { WriteIndented = true }));
        return 0;
    }

    private static int RunKills(int times)
    {
        var leftOld = KillTrial.Run(times);
        Console.WriteLine($"The store opened after all {times} kills: {leftOld} left the old contents and {times - leftOld} the new.");
        return 0;
    }

    private static int RunTour(Options options)
    {
        if (options.Words is not [var folder, .. var chapters] || chapters.Except(Tour.ChapterNames).Any())
            throw new StartException("The tour needs a folder, and knows only these chapters.");

        using var window = Window.OpenForRehearsal(options.Number("--width", 540), options.Number("--height", 960));
        new Tour(window, folder).Run(chapters);
        return 0;
    }
}
