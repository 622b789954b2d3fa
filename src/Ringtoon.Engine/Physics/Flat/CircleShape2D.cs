namespace Ringtoon.Engine.Physics.Flat;

/// <summary>A disc; under an uneven scale it takes the larger factor.</summary>
public sealed class CircleShape2D : Shape2D
{
    public float Radius { get; set; } = 0.5f;

    private protected override Convex Piece(int index) => new([Vector2.Zero], Radius);
}
