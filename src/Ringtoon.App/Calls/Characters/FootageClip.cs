namespace Ringtoon.App.Calls.Characters;

/// <summary>A baked clip, known by its asset name; what is streamed is the file of that name.</summary>
internal sealed class FootageClip : DataAsset;
