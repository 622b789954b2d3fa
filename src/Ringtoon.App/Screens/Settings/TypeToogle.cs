namespace Ringtoon.App.Screens.Settings;

/// <summary>The field of the saved record that a switch stands for.</summary>
internal enum TypeToogle { ToggleMusic, ToggleSound, ToggleHapic, ToggleMasterSound, ToggleFlash }
