namespace Ringtoon.Engine.Scenes;

/// <summary>Where an object is: x points right, y up and z away from the viewer. Angles are in degrees.</summary>
public class Transform : Component
{
    public virtual Vector3 LocalPosition { get; set; }

    public Quaternion LocalRotation { get; set; } = Quaternion.Identity;

    public Vector3 LocalScale { get; set; } = Vector3.One;

    public Vector3 Position
    {
        get => Space is { } space ? space.ToWorld(LocalPosition) : LocalPosition;
        set => LocalPosition = Space is { } space ? space.ToLocal(value) : value;
    }

    public Quaternion Rotation
    {
        get => Space is { } space ? space.Rotation * LocalRotation : LocalRotation;
        set => LocalRotation = Space is { } space ? Quaternion.Conjugate(space.Rotation) * value : value;
    }

    /// <summary>The local turn about z, anticlockwise, from -180 to 180: all the rotation that a flat thing has.</summary>
    public float LocalAngle
    {
        get => Turn.AngleOf(LocalRotation);
        set => LocalRotation = Turn.AboutZ(value);
    }

    /// <summary>The scale with that of everything above it, ignoring skew.</summary>
    public Vector3 WorldScale => Space is { } space ? space.WorldScale * LocalScale : LocalScale;

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Matrix4x4 LocalToWorld
    {
        get
        {
            var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
            local.Translation = LocalPosition;
            return Space is { } space ? local * space.LocalToWorld : local;
        }
    }

    /// <summary>The transform in whose space the local values count; none for the world's.</summary>
    protected virtual Transform? Space => SceneObject.Parent?.Transform;

    public Vector3 ToWorld(Vector3 local)
    {
        var point = LocalPosition + Vector3.Transform(local * LocalScale, LocalRotation);
        return Space is { } space ? space.ToWorld(point) : point;
    }

    public Vector3 ToLocal(Vector3 world)
    {
        var point = Space is { } space ? space.ToLocal(world) : world;
        var unturned = Vector3.Transform(point - LocalPosition, Quaternion.Conjugate(LocalRotation));
        return Vector3.ConditionalSelect(Vector3.Equals(LocalScale, Vector3.Zero), Vector3.Zero, unturned / LocalScale);
    }

    internal virtual Transform NewOfSameKind() => new();

    internal virtual Transform NewCopy() => new() { LocalPosition = LocalPosition, LocalRotation = LocalRotation, LocalScale = LocalScale };
}
