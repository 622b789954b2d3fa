using Ringtoon.Engine.Scenes;
using Ringtoon.Engine.Timing;

namespace Ringtoon.Engine.Physics.Flat;

/// <summary>Makes the shapes on its object and below it one moving thing in the flat world. Physics never turns it.</summary>
/// <remarks>The transform is the truth: a body of any kind follows when it, or anything above it, is moved by a tween or by hand.</remarks>
public sealed class Body2D : Component
{
    private Vector2 _force;

    public BodyKind Kind
    {
        get;
        set
        {
            field = value;
            if (value == BodyKind.Static)
                Velocity = Vector2.Zero;
        }
    }

    public float Mass { get; set; } = 1;

    /// <summary>How many times <see cref="World2D.Gravity"/> pulls on it.</summary>
    public float GravityScale { get; set; } = 1;

    public Vector2 Velocity { get; set; }

    public Vector2 Position => Transform.Position.AsVector2();

    /// <summary>Pushes for the length of the next physics step, against the mass that the body has then.</summary>
    public void AddForce(Vector2 force) => _force += force;

    /// <summary>Puts the body at a world position. Triggers on the way there notice it.</summary>
    public void MoveTo(Vector2 position) => Transform.Position = new Vector3(position, Transform.Position.Z);

    protected internal override void OnEnabled() => World2D.Current.Bodies.Add(this);

    protected internal override void OnDisabled() => World2D.Current.Remove(this);

    internal void Accelerate()
    {
        if (Kind == BodyKind.Dynamic)
            Velocity += (World2D.Gravity * GravityScale + _force / Mass) * GameTime.PhysicsStep;

        _force = Vector2.Zero;
    }
}
