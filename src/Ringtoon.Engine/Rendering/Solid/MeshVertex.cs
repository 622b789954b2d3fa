namespace Ringtoon.Engine.Rendering.Solid;

/// <summary>A corner of a mesh, laid out as the graphics card reads it. One without a normal shows its colour unlit.</summary>
internal readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Color Color);
