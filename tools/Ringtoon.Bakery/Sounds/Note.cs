namespace Ringtoon.Bakery.Sounds;

/// <summary>A pitch in equal temperament, counted in semitones from A4 at 440 Hz.</summary>
internal readonly record struct Note(int Semitones)
{
    private const string Scale = "C.D.EF.G.A.B";

    public double Hertz => 440 * Math.Pow(2, Semitones / 12.0);

    /// <summary>Reads a name such as "C5" or "F#3".</summary>
    public static implicit operator Note(string name)
    {
        var sharp = name[1] == '#' ? 1 : 0;
        var octave = name[^1] - '0';
        return new Note(Scale.IndexOf(name[0]) + sharp - Scale.IndexOf('A') + (octave - 4) * 12);
    }

    public static Note operator +(Note note, int semitones) => new(note.Semitones + semitones);
}
