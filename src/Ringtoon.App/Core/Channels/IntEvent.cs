namespace Ringtoon.App.Core.Channels;

/// <summary>An authored response to a whole number.</summary>
internal delegate void IntEvent(int value);
