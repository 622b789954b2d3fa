namespace Ringtoon.Engine.Physics.Flat;

/// <summary>A trigger along a path. It is one shape, so something that follows the path never leaves it at a bend.</summary>
public sealed class BandShape2D : Shape2D
{
    public BandShape2D() => IsTrigger = true;

    /// <summary>The middle of the band; a closed path repeats its first point at the end.</summary>
    public Vector2[] Points { get; set; } = [];

    public float Width { get; set; } = 1;

    private protected override int PieceCount => Math.Max(0, Points.Length - 1);

    private protected override Convex Piece(int index) => new(Points.AsSpan(index, 2), Width / 2);
}
