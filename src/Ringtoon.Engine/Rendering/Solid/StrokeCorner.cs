namespace Ringtoon.Engine.Rendering.Solid;

/// <summary>A corner of the patch of screen that holds one stroke, laid out as the graphics card reads it.</summary>
/// <param name="Place">Its projected position, and one over its distance from the eye.</param>
/// <param name="Shape">In pixels: its offset along and across from the stroke's middle, half the stroke's length, and its radius.</param>
internal readonly record struct StrokeCorner(Vector4 Place, Vector4 Shape, Vector4 Color);
