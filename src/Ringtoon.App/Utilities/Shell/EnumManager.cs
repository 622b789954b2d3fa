namespace Ringtoon.App.Utilities.Shell;

/// <summary>The name set aside for the shell's enumerations. It has no members.</summary>
internal sealed class EnumManager;
