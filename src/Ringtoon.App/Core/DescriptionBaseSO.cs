namespace Ringtoon.App.Core;

/// <summary>A data asset with a note for whoever authors it.</summary>
internal class DescriptionBaseSO : SerializableScriptableObject
{
    public string description = "";
}
