using Ringtoon.Engine.Scenes;
using Ringtoon.Engine.Tweens;

namespace Ringtoon.Engine.Animation;

/// <summary>A short keyframe animation, written in code: <c>new Clip(0.4f, loops: true).Turn(wing, 0, 40, 0)</c>.</summary>
/// <remarks>
/// Keys are spread evenly over the clip unless <see cref="At"/> says otherwise, and count from the pose that a part has when its track
/// is added. A clip holds its parts, so an animated object is built anew from its template rather than copied.
/// </remarks>
public sealed class Clip(float seconds, bool loops = false)
{
    private readonly List<Track> _tracks = [];

    public float Seconds => seconds;

    /// <summary>Turns a part about z by so many degrees.</summary>
    public Clip Turn(Transform part, params float[] degrees)
    {
        var rest = part.LocalAngle;
        return Drive(angle => part.LocalAngle = rest + angle, rest: 0, degrees);
    }

    /// <summary>Shifts a part in its parent's space.</summary>
    public Clip Move(Transform part, params Vector2[] offsets)
    {
        var rest = part.LocalPosition;
        return Add(offset => part.LocalPosition = rest + new Vector3(offset, 0), Vector2.Zero, offsets);
    }

    /// <summary>Shifts a part up and down only.</summary>
    public Clip Lift(Transform part, params float[] heights) => Move(part, [.. heights.Select(height => new Vector2(0, height))]);

    /// <summary>Multiplies a part's width and height.</summary>
    public Clip Scale(Transform part, params Vector2[] factors)
    {
        var rest = part.LocalScale;
        return Add(factor => part.LocalScale = rest * new Vector3(factor, 1), Vector2.One, factors);
    }

    public Clip Scale(Transform part, params float[] factors) => Scale(part, [.. factors.Select(factor => new Vector2(factor))]);

    /// <summary>Multiplies a part's height, and divides its width to match.</summary>
    public Clip Stretch(Transform part, params float[] factors) => Scale(part, [.. factors.Select(tall => new Vector2(1 / tall, tall))]);

    public Clip Fade(IColored part, params float[] alphas) =>
        Drive(alpha => part.Color = part.Color.WithAlpha(alpha), part.Color.A, alphas);

    /// <summary>Animates any number; <paramref name="rest"/> is written when the clip is left.</summary>
    public Clip Drive(Action<float> write, float rest, params float[] values) =>
        Add(value => write(value.X), new Vector2(rest), [.. values.Select(value => new Vector2(value))]);

    /// <summary>Gives the keys of the track added last their own times, as fractions of the clip.</summary>
    public Clip At(params float[] fractions)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(fractions.Length, _tracks[^1].Keys.Length);
        _tracks[^1] = _tracks[^1] with { Times = fractions };
        return this;
    }

    /// <summary>Sets how the track added last goes from key to key.</summary>
    public Clip Eased(Ease ease)
    {
        _tracks[^1] = _tracks[^1] with { Ease = ease };
        return this;
    }

    internal void Pose(float time)
    {
        var progress = seconds <= 0 ? 1 : loops ? time / seconds % 1 : float.Min(time / seconds, 1);
        foreach (var track in _tracks)
            track.Write(track.ValueAt(progress));
    }

    internal void Rest()
    {
        foreach (var track in _tracks)
            track.Write(track.Rest);
    }

    private Clip Add(Action<Vector2> write, Vector2 rest, Vector2[] keys)
    {
        _tracks.Add(new Track(write, rest, keys, [.. keys.Select((_, index) => index / float.Max(1, keys.Length - 1))], Ease.InOutSine));
        return this;
    }

    private sealed record Track(Action<Vector2> Write, Vector2 Rest, Vector2[] Keys, float[] Times, Ease Ease)
    {
        public Vector2 ValueAt(float progress)
        {
            var next = 0;
            while (next < Keys.Length && Times[next] <= progress)
                next++;

            if (next == 0 || next == Keys.Length)
                return Keys[Math.Max(0, next - 1)];

            return Vector2.Lerp(Keys[next - 1], Keys[next], Ease.At((progress - Times[next - 1]) / (Times[next] - Times[next - 1])));
        }
    }
}
