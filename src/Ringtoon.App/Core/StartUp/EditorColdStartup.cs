namespace Ringtoon.App.Core.StartUp;

/// <summary>Marks a scene that an author may start the app from. It has no behaviour.</summary>
internal sealed class EditorColdStartup : Component;
