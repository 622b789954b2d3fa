namespace Ringtoon.Engine;

/// <summary>An upright rectangle in a space whose y axis points up.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;

    public Vector2 Center => Min + Size / 2;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X <= Max.X && point.Y <= Max.Y;

    public bool Contains(Area other) => Contains(other.Min) && Contains(other.Max);

    public bool Overlaps(Area other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    /// <summary>The part that the two have in common, if they overlap.</summary>
    public Area? Overlap(Area other)
    {
        var (min, max) = (Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
        return min.X < max.X && min.Y < max.Y ? new Area(min, max - min) : null;
    }

    public Area Grown(float margin) => new(Min - new Vector2(margin), Size + new Vector2(2 * margin));

    /// <summary>The upright bounds of this rectangle in another space.</summary>
    public Area Transformed(in Matrix3x2 matrix)
    {
        var size = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Size.X) + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Size.Y);
        return new Area(Vector2.Transform(Center, matrix) - size / 2, size);
    }
}
