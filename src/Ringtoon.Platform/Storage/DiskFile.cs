using Ringtoon.Engine;

namespace Ringtoon.Platform.Storage;

/// <summary>File operations that outlast a kill and log a full or read-only disk instead of throwing.</summary>
public static class DiskFile
{
    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Where a file's new contents are written before they replace it.</summary>
    public static string DraftOf(string path) => path + ".new";

    /// <summary>Replaces a file so that, whenever the process dies, it holds either its old or its new contents.</summary>
    /// <remarks>A write that fails, for whatever reason, takes its draft away with it, so that a full disk is not made fuller.</remarks>
    /// <exception cref="IOException">The disk is full, read-only or gone; the file is as it was.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder may not be written.</exception>
    public static void Replace(string path, Action<Stream> write)
    {
        var draft = DraftOf(path);
        try
        {
            using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
            {
                write(stream);
                stream.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
        }
        catch
        {
            Delete(draft);
            throw;
        }
    }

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

    private static void Delete(string draft)
    {
        try
        {
            File.Delete(draft);
        }
        catch (Exception exception) when (IsFailure(exception))
        {
            // What stands in the draft's place is no draft of ours, or the folder allows no change at all.
        }
    }
}
