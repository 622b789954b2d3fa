/*
 * Runs the monkey with a seed and a number of actions from the command line, then prints the
 * memory report, whether or not the run failed. A failure goes to the error stream with exit code
 * 1.
 */
using Ringtoon.Desktop;

namespace Ringtoon.Rehearsal.Shaking;

/// <summary>The command "monkey".</summary>
internal static class MonkeyCommand
{
    // Nobody looks at the pictures; they are drawn for what drawing might throw.
    private const int Width = 135;
    private const int Height = 240;

    public static int Run(Options options)
    {
        var (seed, actions) = (options.Number("--seed", 1), options.Number("--actions", 10_000));
        if (options.Words.Count > 0 || actions < 1)
            throw new StartException("The monkey takes only a seed and a number of actions above 0.");

        using var window = Window.OpenForRehearsal(Width, Height);
        // The run calls this back after every tenth action, inside its own try block, so an
        // exception from drawing comes back as the failure text.
        var run = new MonkeyRun(seed, actions, phone =>
        {
            window.Draw(phone.Stage);
            window.Present();
        });

        var failure = run.Run();
        Console.WriteLine(run.Memory);
        if (failure is not null)
        {
            Console.Error.WriteLine(failure);
            return 1;
        }

        Console.WriteLine($"Seed {seed} is clean after {actions} actions and {run.Lived.TotalSeconds:0.00} s on the phone.");
        Console.WriteLine($"Reached: {run.Reach}");
        return 0;
    }
}
