using Ringtoon.Engine.Scenes;

namespace Ringtoon.Engine.Physics.Flat;

/// <summary>An outline in the flat world that blocks dynamic bodies or, as a trigger, only notices what touches it.</summary>
/// <remarks>It belongs to the nearest <see cref="Body2D"/> on its object or above it; without one it is scenery.</remarks>
public abstract class Shape2D : Component
{
    private Convex[] _pieces = [];
    private bool _hasStepped;

    /// <summary>The shape's centre in its object's space.</summary>
    public Vector2 Offset { get; set; }

    public bool IsTrigger { get; set; }

    public float Friction { get; set; } = 0.4f;

    /// <summary>Two shapes collide or trigger only when each one's object is on a layer that the other meets.</summary>
    public LayerMask Meets { get; set; } = LayerMask.All;

    /// <summary>Whether ray casts can hit it.</summary>
    public bool StopsRays { get; set; } = true;

    /// <summary>The tag of the shape's object.</summary>
    public string Tag => SceneObject.Tag;

    /// <summary>The body to which it belonged in the last physics step.</summary>
    public Body2D? Body { get; private set; }

    /// <summary>The outline in world space, as of the last <see cref="FollowTransform"/>.</summary>
    internal ReadOnlySpan<Convex> Pieces => _pieces;

    internal Area Bounds { get; private set; }

    /// <summary>Where the shape's centre was at the end of the last physics step.</summary>
    internal Vector2 Center { get; private set; }

    /// <summary>How far it had come since the step before.</summary>
    internal Vector2 Travel { get; private set; }

    internal bool CanMove => Body is { Kind: not BodyKind.Static };

    private protected virtual int PieceCount => 1;

    protected internal override void OnEnabled()
    {
        _hasStepped = false;
        World2D.Current.Shapes.Add(this);
    }

    protected internal override void OnDisabled() => World2D.Current.Remove(this);

    internal bool CanMeet(Shape2D other) => Meets.Contains(other.SceneObject.Layer) && other.Meets.Contains(SceneObject.Layer);

    internal void FindBody() => Body = SceneObject.FindAbove<Body2D>() is { IsRunning: true } body ? body : null;

    /// <summary>Works out the outline in world space, and gives the shape's centre there.</summary>
    internal Vector2 FollowTransform()
    {
        var world = Transform.LocalToWorld;
        var toWorld = Matrix3x2.CreateTranslation(Offset) * new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        var scale = float.Max(new Vector2(world.M11, world.M12).Length(), new Vector2(world.M21, world.M22).Length());
        if (_pieces.Length != PieceCount)
            _pieces = new Convex[PieceCount];

        var (min, max) = (toWorld.Translation, toWorld.Translation);
        for (var i = 0; i < _pieces.Length; i++)
        {
            _pieces[i] = Piece(i).Transformed(toWorld, scale);
            _pieces[i].Enclose(ref min, ref max);
        }

        Bounds = new Area(min, max - min);
        return toWorld.Translation;
    }

    internal void FinishStep()
    {
        var center = FollowTransform();
        Travel = _hasStepped ? center - Center : Vector2.Zero;
        (Center, _hasStepped) = (center, true);
    }

    /// <summary>One convex piece of the outline, about the shape's centre.</summary>
    private protected abstract Convex Piece(int index);
}
