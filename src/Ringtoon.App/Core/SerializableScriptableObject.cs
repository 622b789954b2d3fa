namespace Ringtoon.App.Core;

/// <summary>A data asset with an authored identity.</summary>
internal class SerializableScriptableObject : DataAsset
{
    internal string _guid = "";

    public string Guid => _guid;
}
