namespace Ringtoon.Bakery.Sounds;

/// <summary>One sound file: its name, how it is made, and the level of its loudest moment in decibels.</summary>
internal sealed record Recipe(string Name, Func<Track> Compose, double Level = Track.EffectLevel);
