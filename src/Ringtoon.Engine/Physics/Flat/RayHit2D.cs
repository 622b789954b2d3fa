namespace Ringtoon.Engine.Physics.Flat;

/// <summary>The first shape that a ray met, where, and how far from the ray's origin.</summary>
public readonly record struct RayHit2D(Shape2D Shape, Vector2 Point, float Distance);
