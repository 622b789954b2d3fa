namespace Ringtoon.Bakery.Sounds;

/// <summary>A major or minor chord, named as on a song sheet: "C", "Am".</summary>
internal sealed class Chord(string name)
{
    private const int Octave = 12, Fifth = 7;
    private static readonly Note LowestBass = "F2", LowestVoice = "G3";

    private readonly Note _root = name.TrimEnd('m') + "4";
    private readonly int _third = name.EndsWith('m') ? 3 : 4;

    /// <summary>The chord's notes from low to high, all in one octave so that a change of chord moves them as little as it can.</summary>
    public Note[] Voices => [.. new[] { 0, _third, Fifth }.Select(up => Above(LowestVoice, _root + up)).OrderBy(note => note.Semitones)];

    /// <summary>The bass note for a degree of the chord: "1", "3", "5" or "8".</summary>
    public Note Bass(string degree) => Above(LowestBass, _root) + degree switch { "3" => _third, "5" => Fifth, "8" => Octave, _ => 0 };

    private static Note Above(Note lowest, Note note) => lowest + ((note.Semitones - lowest.Semitones) % Octave + Octave) % Octave;
}
