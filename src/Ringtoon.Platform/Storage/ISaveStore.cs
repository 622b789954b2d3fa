namespace Ringtoon.Platform.Storage;

/// <summary>Typed values and whole records, kept under keys from one run to the next.</summary>
public interface ISaveStore
{
    /// <summary>Raised on the main thread when writing fails after it last worked. Every later change tries again.</summary>
    event Action? WriteFailed;

    /// <summary>Whether the last write failed, perhaps before anyone listened for <see cref="WriteFailed"/>.</summary>
    bool HasWriteFailed { get; }

    /// <summary>Whether what was stored before could not be read at all, so that every value starts afresh.</summary>
    bool StartedAfresh { get; }

    /// <summary>Whether a damaged part of what was stored before has been left out where it was read, so that it took its default.</summary>
    bool LostSome { get; }

    bool Has(string key);

    /// <summary>The stored value; the fallback when there is none or it can't be read as a <typeparamref name="T"/>.</summary>
    /// <remarks>Of a value that is damaged only in parts, the rest is read, and the parts take their defaults.</remarks>
    T Load<T>(string key, T fallback);

    /// <summary>Stores the value as it is now.</summary>
    void Save<T>(string key, T value);

    /// <summary>Stores a copy that the caller has made for it and will not change, without waiting for it to be turned into text.</summary>
    void SaveCopy<T>(string key, T copy);

    void Delete(string key);
}
