using Ringtoon.Desktop;
using Ringtoon.Rehearsal.Driver;
using Ringtoon.Rehearsal.Touring;

namespace Ringtoon.Rehearsal;

/// <summary>Drives the whole app as a user does.</summary>
internal static class Program
{
    private static readonly string Usage = $"""
        Usage:
          ./rehearse tour DIR [CHAPTER...] [--width N] [--height N]
              writes a picture of every screen and state; chapters: {string.Join(", ", Tour.ChapterNames)}
        """;

    private static int Main(string[] args)
    {
        PhoneSetup.IsWatched = true;
        try
        {
            return args switch
            {
                ["tour", .. var rest] => RunTour(new Options(rest, "--width", "--height")),
                _ => throw new StartException("No such command."),
            };
        }
        catch (StartException exception)
        {
            Console.Error.WriteLine($"{exception.Message}\n{Usage}");
            return 2;
        }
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
