using Ringtoon.Engine.Scenes;

namespace Ringtoon.Engine.Rendering.Solid;

/// <summary>Shows a mesh at its object's place in the world.</summary>
public sealed class MeshView : Component, IColored
{
    public required Mesh Mesh { get; set; }

    /// <summary>Multiplies the mesh's own colours; its alpha fades the whole mesh.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>It fades out as its origin gets this far ahead of the camera, which spares the drawing of far detail.</summary>
    public float Reach { get; set; } = float.PositiveInfinity;

    /// <summary>Promises that it never moves, changes or hides on its own, so that <see cref="StaticBatch"/> may merge it.</summary>
    public bool IsStatic { get; set; }

    protected internal override void OnEnabled() => Stage.Current.Service<SolidPass>().Views.Add(this);

    protected internal override void OnDisabled() => Stage.Current.Service<SolidPass>().Views.Remove(this);
}
