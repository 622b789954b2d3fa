namespace Ringtoon.Bakery.Footage;

/// <summary>How a character carries itself.</summary>
/// <param name="Tempo">How quickly it waves, nods and blinks; 1 is ordinary.</param>
/// <param name="LimbDrop">How many degrees below its drawn place the waving limb rests.</param>
/// <param name="Hover">How many units it floats up and down.</param>
/// <param name="Groove">How many units it bops to a beat that only it can hear.</param>
internal sealed record Manner(double Tempo = 1, double LimbDrop = 98, double Hover = 0, double Groove = 0);
