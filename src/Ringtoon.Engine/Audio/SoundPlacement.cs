namespace Ringtoon.Engine.Audio;

/// <summary>How a source's place in the world is heard.</summary>
/// <param name="Blend">From 0, the same everywhere, to 1, wholly from its place.</param>
/// <param name="MinDistance">Nearer than this it grows no louder.</param>
/// <param name="MaxDistance">Further than this it grows no quieter.</param>
/// <param name="Spread">In degrees: 0 is a point, 180 surrounds the listener, and 360 swaps the sides.</param>
public sealed record SoundPlacement(
    float Blend = 0, Rolloff Rolloff = Rolloff.Logarithmic, float MinDistance = 1, float MaxDistance = 500, float Spread = 0)
{
    /// <summary>The gains of the left and the right side for a source at an offset from the listener.</summary>
    internal Vector2 Gain(Vector3 offset, float pan)
    {
        var distance = offset.Length();
        var counted = float.Max(MinDistance, float.Min(distance, MaxDistance));
        var level = counted <= MinDistance ? 1
            : Rolloff == Rolloff.Linear ? (MaxDistance - counted) / (MaxDistance - MinDistance)
            : MinDistance / counted;
        var bearing = distance > 0 ? offset.X / distance * (1 - Spread / 180) : 0;
        var side = float.Lerp(pan, bearing, Blend);
        return Vector2.Clamp(new Vector2(1 - side, 1 + side), Vector2.Zero, Vector2.One) * float.Lerp(1, level, Blend);
    }
}
