namespace Ringtoon.Platform.Storage;

/// <summary>A file of lines, written off the calling thread. When it is full it becomes its own ".old" and a new one is begun.</summary>
public sealed class CappedFile(string path, long capacity = 1 << 20) : IDisposable
{
    private readonly Lock _gate = new();
    private readonly WriteTrouble _trouble = new(path);
    private List<string> _waiting = [];
    private Task _writer = Task.CompletedTask;

    public void Append(string line)
    {
        lock (_gate)
        {
            _waiting.Add(line);
            if (_waiting.Count == 1)
                _writer = _writer.ContinueWith(_ => Write(), TaskScheduler.Default);
        }
    }

    /// <summary>Waits until the lines appended so far are in the file.</summary>
    public void Flush() => _writer.Wait();

    public void Dispose() => Flush();

    private void Write()
    {
        List<string> lines;
        lock (_gate)
            (lines, _waiting) = (_waiting, []);

        try
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length >= capacity)
                file.MoveTo(path + ".old", overwrite: true);

            File.AppendAllLines(path, lines);
            _trouble.Worked();
        }
        catch (Exception exception) when (DiskFile.IsFailure(exception))
        {
            // When this is the log's own file, the report of it still reaches the console; the lines in between are lost.
            _trouble.Failed(exception);
        }
    }
}
