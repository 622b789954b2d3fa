/*
 * Turns the first argument into one of five commands and the result into the process's exit code.
 * Main first sets process-wide switches, then hands the remaining arguments, wrapped in Options,
 * to that command's handler. A handler reports misuse by throwing StartException, which Main
 * answers with the usage text and code 2, while a RehearsalException that reaches Main gives code
 * 1. RunKills differs in that it catches its own trial's failures.
 */
using System.Text.Json;
using Ringtoon.App.Content.Catalogues;
using Ringtoon.Desktop;
using Ringtoon.Engine.Rendering;
using Ringtoon.Rehearsal.Benchmark;
using Ringtoon.Rehearsal.Driver;
using Ringtoon.Rehearsal.Executable;
using Ringtoon.Rehearsal.Players;
using Ringtoon.Rehearsal.Shaking;
using Ringtoon.Rehearsal.Touring;

namespace Ringtoon.Rehearsal;

/// <summary>Drives the whole app as a user does.</summary>
internal static class Program
{
    /// <summary>
    /// The chapters and games come from the same lists that RunTour and RunWins check against, so a
    /// new entry in either shows up here by itself.
    /// </summary>
    private static readonly string Usage = $"""
        Usage:
          ./rehearse tour DIR [CHAPTER...] [--width N] [--height N]
              writes a picture of every screen and state; chapters: {string.Join(", ", Tour.ChapterNames)}
          ./rehearse bench [SCENE...] [--json FILE]
              measures the frames of each scene and, with no scene named, the real executable's start, footage and memory;
              "./rehearse bench executable" measures the real executable alone, and "./rehearse bench long_message" only its
              opening of a chat with a 50 MB message
          ./rehearse kill [--times N] [--chats N]
              kills the real executable while it saves, then while it chats, and checks what is on disk each time
          ./rehearse monkey [--seed N] [--actions N]
              uses the app at random, and fails on the first thing that breaks
          ./rehearse wins GAME [--fps N] [--rounds N] [--seed N]
              plays rounds of a game with its scripted player, by the pointer alone, and counts those won; games: {string.Join(", ", Games.All.Select(game => game.AssetName))}
        """;

    private static int Main(string[] args)
    {
        // Where the app runs in this process, its allocator is set as in the real executable, and before more threads start.
        NativeHeap.KeepSmall();
        PhoneSetup.IsWatched = true;
        try
        {
            // The command must match exactly, case included; with no arguments at all, the last
            // arm applies.
            return args switch
            {
                ["tour", .. var rest] => RunTour(new Options(rest, "--width", "--height")),
                ["bench", .. var rest] => RunBench(new Options(rest, "--json")),
                ["kill", .. var rest] => RunKills(new Options(rest, "--times", "--chats")),
                ["monkey", .. var rest] => MonkeyCommand.Run(new Options(rest, "--seed", "--actions")),
                ["wins", .. var rest] => RunWins(new Options(rest, "--fps", "--rounds", "--seed")),
                _ => throw new StartException("No such command."),
            };
        }
        catch (StartException exception)
        {
            // Handlers throw this too, for instance when wins names no known game, so their
            // complaints also come with the usage.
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
        Sprite.ReadsAhead = true;

        using var window = Window.OpenForRehearsal(540, 960);
        var figures = new Bench(window).Run(options.Words);
        // The file is written only once the whole run has returned, so a bench that throws leaves
        // an earlier file as it was.
        if (options.Text("--json") is { } file)
            File.WriteAllText(file, JsonSerializer.Serialize(figures, new JsonSerializerOptions { WriteIndented = true }));
        return 0;
    }

    private static int RunKills(Options options)
    {
        // Zero skips a trial: "--times 0" runs only the kills while chatting.
        var (times, chats) = (options.Number("--times", 100), options.Number("--chats", 20));
        try
        {
            if (times > 0)
            {
                var leftOld = KillTrial.WhileSaving(times);
                // Each kill counts as either old or new, so 37 old out of 100 are reported with 63
                // new.
                Console.WriteLine($"The store opened after all {times} kills: {leftOld} left the old contents and {times - leftOld} the new.");
            }

            if (chats > 0)
            {
                var stored = KillTrial.WhileChatting(chats);
                Console.WriteLine($"Nothing was lost in {chats} kills while chatting, after {stored} messages were stored.");
            }

            return 0;
        }
        catch (Exception exception) when (exception is RehearsalException or IOException)
        {
            // Main has no handler for IOException, so without this catch a disk error would end
            // the process unhandled.
            Console.Error.WriteLine($"The kill trial failed: {exception.Message}");
            return 1;
        }
    }

    private static int RunWins(Options options)
    {
        // The pattern comes first because it binds the name that the second test looks up; no
        // word, or two, fails before the lookup.
        if (options.Words is not [var game] || Games.All.All(known => known.AssetName != game))
            throw new StartException("Name one game.");

        var (fps, rounds) = (options.Number("--fps", 60), options.Number("--rounds", 20));
        // Both ends are allowed: 10 and 240 pass, 9 and 241 don't.
        if (fps is < 10 or > 240 || rounds < 1)
            throw new StartException("The frame rate goes from 10 to 240, and there is at least one round.");

        using var phone = Phone.AtHome(new PhoneSetup { FramesPerSecond = fps });
        // It passes a way to make players, not one player, since a player keeps queued sights and
        // objects found in its round. A game listed in Games.All also needs a case in
        // ScriptedPlayer.For, or this throws. The count of wins doesn't affect the exit code.
        var wins = phone.CountWins(game, () => ScriptedPlayer.For(game), rounds, options.Number("--seed", 1));
        Console.WriteLine($"{game} at {fps} fps: {wins} of {rounds} won");
        return 0;
    }

    private static int RunTour(Options options)
    {
        // The first word is the folder and the rest are chapters; naming no chapter passes this
        // check, while one unknown name fails it.
        if (options.Words is not [var folder, .. var chapters] || chapters.Except(Tour.ChapterNames).Any())
            throw new StartException("The tour needs a folder, and knows only these chapters.");

        using var window = Window.OpenForRehearsal(options.Number("--width", 540), options.Number("--height", 960));
        PhoneSetup.WatchesSteadiness = true;
        Tour.Into(window, folder).Run(chapters);
        return 0;
    }
}
