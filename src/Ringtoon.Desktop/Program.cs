/*
 * Turns the command line into an exit code: 0 after the help text or a finished run, 1 when a
 * StartException stops it, 2 for arguments that fit no pattern. Main settles the data folder, and
 * Run builds what the app stands on, then stays in the frame loop until the app quits. Other
 * exceptions are not caught here.
 */
using Microsoft.Extensions.Logging;
using Ringtoon.App;
using Ringtoon.Engine.Rendering;

namespace Ringtoon.Desktop;

/// <summary>The executable: reads the arguments and settings, opens the window and runs the app in it until it is closed.</summary>
internal static class Program
{
    private const string Usage = """
        Ringtoon, a pretend phone for calling cartoon friends.

        Usage: ./run [--data-dir DIR] [--verbose]
          --data-dir DIR  where saved data, settings and the log are kept (default: the user's data folder)
          --verbose       show every line of the log on the console, not only its warnings and errors
          --help          show this text
        """;

    private static int Main(string[] args)
    {
        var isVerbose = args.Contains("--verbose");
        try
        {
            // The flag is dropped first, so it may stand anywhere: "--data-dir --verbose" leaves
            // one argument, matches no case and returns 2.
            switch (args.Where(arg => arg != "--verbose").ToArray())
            {
                case ["--help" or "-h"]:
                    Console.WriteLine(Usage);
                    return 0;
                case []:
                    return Run(DataFolder.DefaultPath, isVerbose);
                case ["--data-dir", { Length: > 0 } path]:
                    return Run(path, isVerbose);
                default:
                    Console.Error.WriteLine(Usage);
                    return 2;
            }
        }
        catch (StartException exception)
        {
            // Started from a launcher, there is nobody to read the console.
            Console.Error.WriteLine(exception.Message);
            Window.Tell(exception.Message);
            return 1;
        }
    }

    private static int Run(string dataPath, bool isVerbose)
    {
        NativeHeap.KeepSmall();
        Sprite.ReadsAhead = true;
        RingtoonApp.WarmUp();

        // Disposal runs in reverse: the app ends while hardware, window and log still exist, and
        // the folder's claim goes last.
        using var folder = new DataFolder(dataPath);
        var settings = SettingsReader.Open(folder);
        using var log = new TextLog(folder.PathOf("ringtoon.log"), isVerbose ? LogLevel.Trace : LogLevel.Warning);
        using var window = Window.Open();
        using var hardware = new SystemHardware();
        using var run = new AppRun(folder, settings, hardware, TimeProvider.System, new Random(), log);
        // DisplayWatch follows this with Environment.Exit, which skips the using declarations, so
        // the log is closed by hand.
        window.WatchDisplay(() =>
        {
            run.QuitWithoutDisplay();
            log.Dispose();
        });
        var loop = new FrameLoop(window, hardware, run.Stage);
        // Must be hooked up before the loop runs, as the event is raised within it, at frame 1.
        loop.FirstFrameShown += run.Web.WarmUp;
        loop.RunUntilQuit();
        return 0;
    }
}
