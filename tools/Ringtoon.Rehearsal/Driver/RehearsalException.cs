namespace Ringtoon.Rehearsal.Driver;

/// <summary>The app didn't let the rehearsal do what a user should be able to.</summary>
internal sealed class RehearsalException(string message) : Exception(message);
