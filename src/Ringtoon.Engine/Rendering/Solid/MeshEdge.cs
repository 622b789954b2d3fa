namespace Ringtoon.Engine.Rendering.Solid;

/// <summary>An edge between two faces along which a line may be drawn; on a mesh's border both faces are the same.</summary>
/// <param name="IsSharp">A sharp edge shows whenever one of its faces does; any other only where the surface turns away.</param>
/// <param name="IsInked">An edge without ink is drawn thin, in the surface's own colour, just to smooth it.</param>
internal readonly record struct MeshEdge(int From, int To, int Face, int OtherFace, bool IsSharp, bool IsInked);
