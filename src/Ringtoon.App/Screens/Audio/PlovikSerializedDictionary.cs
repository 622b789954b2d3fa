namespace Ringtoon.App.Screens.Audio;

/// <summary>A dictionary whose stored form is two parallel lists.</summary>
internal class PlovikSerializedDictionary<TKey, TValue> : Dictionary<TKey, TValue> where TKey : notnull
{
    internal List<TKey> keyData = [];
    internal List<TValue> valueData = [];

    public void OnBeforeSave()
    {
        keyData = [.. Keys];
        valueData = [.. Values];
    }

    /// <summary>What one list has more than the other is ignored, and a key that occurs twice keeps its later value.</summary>
    public void OnAfterLoad()
    {
        Clear();
        foreach (var (key, value) in keyData.Zip(valueData))
            this[key] = value;
    }
}
