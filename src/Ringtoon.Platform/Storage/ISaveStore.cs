namespace Ringtoon.Platform.Storage;

/// <summary>Typed values and whole records, kept under keys from one run to the next.</summary>
public interface ISaveStore
{
    bool Has(string key);

    /// <summary>The stored value; the fallback when there is none or it can't be read as a <typeparamref name="T"/>.</summary>
    T Load<T>(string key, T fallback);

    /// <summary>Stores the value as it is now.</summary>
    void Save<T>(string key, T value);

    void Delete(string key);
}
