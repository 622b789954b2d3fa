namespace Ringtoon.Desktop;

/// <summary>The app can't start, for a reason that one line tells the user.</summary>
internal sealed class StartException(string message) : Exception(message.ReplaceLineEndings(" "));
