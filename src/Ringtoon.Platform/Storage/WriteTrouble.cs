using Ringtoon.Engine;

namespace Ringtoon.Platform.Storage;

/// <summary>
/// Tells the log once that a file can't be written, and once that it can be again, however many tries fail in between.
/// </summary>
/// <remarks>Its file's writes come one after another, never two at once.</remarks>
internal sealed class WriteTrouble(string path)
{
    private volatile bool _isFailing;

    /// <summary>Whether the last try failed; any thread may ask.</summary>
    public bool IsFailing
    {
        get => _isFailing;
        private set => _isFailing = value;
    }

    /// <returns>Whether this is the first failure since writing last worked.</returns>
    public bool Failed(Exception exception)
    {
        if (IsFailing)
            return false;

        IsFailing = true;
        Logbook.Warning($"Could not write {path}: {exception.Message.TrimEnd('.')}. It is tried again at every change.");
        return true;
    }

    public void Worked()
    {
        if (!IsFailing)
            return;

        IsFailing = false;
        Logbook.Info($"{path} can be written again.");
    }
}
