/*
 * Passes every call on to the given store with the prefix put before the key, so nested sections
 * join their prefixes, the outermost first.
 */
namespace Ringtoon.Platform.Storage;

/// <summary>A store of its own inside another, told apart by a prefix on its keys.</summary>
public sealed class StoreSection(ISaveStore store, string prefix) : ISaveStore
{
    public event Action? WriteFailed
    {
        add => store.WriteFailed += value;
        remove => store.WriteFailed -= value;
    }

    public bool HasWriteFailed => store.HasWriteFailed;

    public bool StartedAfresh => store.StartedAfresh;

    /// <summary>
    /// Covers the whole underlying store, so a loss under another prefix shows here too.
    /// </summary>
    public bool LostSome => store.LostSome;

    /// <summary>
    /// Nothing is put between the two: "a" with "bc" and "ab" with "c" both reach "abc".
    /// </summary>
    public bool Has(string key) => store.Has(prefix + key);

    public T Load<T>(string key, T fallback) => store.Load(prefix + key, fallback);

    public void Save<T>(string key, T value) => store.Save(prefix + key, value);

    public void SaveCopy<T>(string key, T copy) => store.SaveCopy(prefix + key, copy);

    public void Delete(string key) => store.Delete(prefix + key);
}
