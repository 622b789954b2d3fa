using System.Runtime.CompilerServices;

namespace Ringtoon.Engine.Physics.Flat;

/// <summary>A point, a segment or a parallelogram, thickened by a radius: the geometry behind every ray cast and trigger.</summary>
internal struct Convex
{
    /// <summary>The distance of a ray that hits nothing.</summary>
    public const float Miss = float.PositiveInfinity;

    private Corners _corners;

    public Convex(ReadOnlySpan<Vector2> corners, float radius)
    {
        corners.CopyTo(_corners);
        (Count, Radius) = (corners.Length, radius);
    }

    public int Count { get; }

    public float Radius { get; private set; }

    /// <summary>A corner; the one after the last is the first again.</summary>
    public readonly Vector2 this[int index] => _corners[index % Count];

    public readonly Convex Transformed(in Matrix3x2 matrix, float scale)
    {
        var moved = this with { Radius = Radius * scale };
        for (var i = 0; i < Count; i++)
            moved._corners[i] = Vector2.Transform(this[i], matrix);

        return moved;
    }

    public readonly void Enclose(ref Vector2 min, ref Vector2 max)
    {
        for (var i = 0; i < Count; i++)
            (min, max) = (Vector2.Min(min, this[i] - new Vector2(Radius)), Vector2.Max(max, this[i] + new Vector2(Radius)));
    }

    public readonly bool Overlaps(in Convex other)
    {
        for (var i = 0; i < Count; i++)
        {
            if (other.IsCrossedBy(this[i], this[i + 1] - this[i], Radius))
                return true;
        }

        return Contains(other[0], other.Radius);
    }

    /// <summary>Whether this piece, which has just come straight by <paramref name="travel"/>, met the other on the way.</summary>
    public readonly bool HasPassed(in Convex other, Vector2 travel)
    {
        // Two convex pieces first touch with a corner of one of them.
        for (var i = 0; i < Count; i++)
        {
            if (other.IsCrossedBy(this[i], -travel, Radius))
                return true;
        }

        for (var i = 0; i < other.Count; i++)
        {
            if (IsCrossedBy(other[i], travel, other.Radius))
                return true;
        }

        return false;
    }

    /// <summary>How far a disc goes along a unit direction before it touches the piece: 0 from inside, else <see cref="Miss"/>.</summary>
    public readonly float Cast(Vector2 origin, Vector2 direction, float discRadius = 0)
    {
        if (Contains(origin, discRadius))
            return 0;

        var reach = Radius + discRadius;
        var nearest = Miss;
        for (var i = 0; i < Count && direction != Vector2.Zero; i++)
        {
            nearest = float.Min(nearest, CastAtCorner(origin - this[i], direction, reach));
            nearest = float.Min(nearest, CastAtSide(origin - this[i], direction, this[i + 1] - this[i], reach));
        }

        return nearest;
    }

    private static float CastAtCorner(Vector2 origin, Vector2 direction, float reach)
    {
        var closest = -Vector2.Dot(origin, direction);
        var slack = reach * reach - (origin + direction * closest).LengthSquared();
        return closest < 0 || slack < 0 ? Miss : closest - float.Sqrt(slack);
    }

    private static float CastAtSide(Vector2 origin, Vector2 direction, Vector2 side, float reach)
    {
        var height = Vector2.Cross(side, origin);
        var descent = -float.Sign(height) * Vector2.Cross(side, direction);
        if (descent <= 0)
            return Miss;

        var distance = (float.Abs(height) - reach * side.Length()) / descent;
        var along = Vector2.Dot(origin + direction * distance, side);
        return distance < 0 || along < 0 || along > side.LengthSquared() ? Miss : distance;
    }

    private readonly bool IsCrossedBy(Vector2 start, Vector2 way, float discRadius)
    {
        var length = way.Length();
        return Cast(start, length > 0 ? way / length : Vector2.Zero, discRadius) <= length;
    }

    private readonly bool Contains(Vector2 point, float discRadius)
    {
        var reach = Radius + discRadius;
        var winding = 0;
        for (var i = 0; i < Count; i++)
        {
            var (side, toPoint) = (this[i + 1] - this[i], point - this[i]);
            var along = side == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(toPoint, side) / side.LengthSquared(), 0, 1);
            if ((toPoint - side * along).LengthSquared() <= reach * reach)
                return true;

            winding += float.Sign(Vector2.Cross(side, toPoint));
        }

        return Count > 2 && Math.Abs(winding) == Count;
    }

    [InlineArray(4)]
    private struct Corners
    {
        private Vector2 _first;
    }
}
