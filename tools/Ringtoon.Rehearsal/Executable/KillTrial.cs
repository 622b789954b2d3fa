using Ringtoon.App.Core.Saving;
using Ringtoon.Platform.Storage;
using Ringtoon.Rehearsal.Driver;

namespace Ringtoon.Rehearsal.Executable;

/// <summary>Kills the real executable again and again while it saves, and checks each time what is left of the store.</summary>
internal static class KillTrial
{
    /// <summary>So much to write that a kill can land in the middle of it.</summary>
    private const int Messages = 20_000;

    private const int LatestKillMilliseconds = 40;

    /// <returns>How many kills left the old contents; the others left the new.</returns>
    public static int Run(int kills)
    {
        using var display = new VirtualDisplay();
        using var folder = new ScratchFolder();
        var (path, random) = (folder.PathOf("save.json"), new Random(1));
        PhoneSetup.WithChat(Enumerable.Range(0, Messages).Select(number => $"Message {number}")).Prepare(folder.Root);

        // The first save of a start may hold nothing new, so one start is let run for the count of starts to be the only change.
        using (var first = new AppProcess(display, folder.Root))
        {
            first.AwaitFirstFrame();
            first.Quit();
        }

        var leftOld = 0;
        for (var kill = 0; kill < kills; kill++)
        {
            var before = CountStarts(path);
            File.Delete(DiskFile.DraftOf(path));
            using (new AppProcess(display, folder.Root))
            {
                Patience.Await(() => File.Exists(DiskFile.DraftOf(path)));
                Thread.Sleep(random.Next(LatestKillMilliseconds));
            }

            leftOld += (CountStarts(path) - before) switch
            {
                0 => 1,
                1 => 0,
                _ => throw new RehearsalException($"Kill {kill + 1} left neither the old nor the new count of starts."),
            };
        }

        return leftOld;
    }

    private static int CountStarts(string path)
    {
        using var store = new SaveFile(path);
        return store.Load("KEY_DATA_101", new SaveData()).ChatDataDict.GetValueOrDefault(0)?.MsgDatas.Count == Messages
            ? store.Load("CountOpenGame", 0)
            : throw new RehearsalException("The saved chat is no longer whole.");
    }
}
