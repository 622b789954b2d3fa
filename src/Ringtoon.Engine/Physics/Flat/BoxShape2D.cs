namespace Ringtoon.Engine.Physics.Flat;

/// <summary>A rectangle that turns and scales with its object.</summary>
public sealed class BoxShape2D : Shape2D
{
    public Vector2 Size { get; set; } = Vector2.One;

    private protected override Convex Piece(int index)
    {
        var (x, y) = (Size.X / 2, Size.Y / 2);
        return new Convex([new(-x, -y), new(x, -y), new(x, y), new(-x, y)], radius: 0);
    }
}
