namespace Ringtoon.Bakery.Sounds;

/// <summary>Plays one note, held for a time in seconds. Struck instruments ring for as long as they like.</summary>
internal delegate float[] Instrument(Note note, double held);
