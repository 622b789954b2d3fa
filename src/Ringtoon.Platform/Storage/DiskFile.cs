using Ringtoon.Engine;

namespace Ringtoon.Platform.Storage;

/// <summary>File operations that outlast a kill and log a full or read-only disk instead of throwing.</summary>
public static class DiskFile
{
    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Where a file's new contents are written before they replace it.</summary>
    public static string DraftOf(string path) => path + ".new";

    /// <summary>Replaces a file so that, whenever the process dies, it holds either its old or its new contents.</summary>
    public static bool Replace(string path, Action<Stream> write) => Try($"write {path}", () =>
    {
        var draft = DraftOf(path);
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            write(stream);
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    });

    /// <param name="what">Completes the log line "Could not …".</param>
    public static bool Try(string what, Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception exception) when (IsFailure(exception))
        {
            Logbook.Error($"Could not {what}: {exception.Message}");
            return false;
        }
    }
}
