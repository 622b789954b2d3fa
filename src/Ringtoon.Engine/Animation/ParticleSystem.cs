using Ringtoon.Engine.Rendering;
using Ringtoon.Engine.Rendering.Flat;
using Ringtoon.Engine.Scenes;
using Ringtoon.Engine.Timing;
using Ringtoon.Engine.UI;
using SkiaSharp;

namespace Ringtoon.Engine.Animation;

/// <summary>Throws out small short-lived pictures, in a burst or a stream, which then fly on their own through the world.</summary>
/// <remarks>On an interface object it counts in screen units, and a <see cref="ParticleView"/> beside it shows it.</remarks>
public sealed class ParticleSystem : FlatRenderer
{
    /// <summary>A particle fades over this last part of its life.</summary>
    private const float FadingPart = 0.3f;

    private Particle[] _particles = [];
    private float _time;
    private float _owed;

    /// <summary>What a particle looks like: a square picture, white for tinting as a rule. With none it is a disc.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Each particle takes one of these; with none, the system's own colour.</summary>
    public Color[] Colors { get; set; } = [];

    public bool PlaysWhenEnabled { get; set; } = true;

    /// <summary>How long it emits after <see cref="Play"/>, unless it loops.</summary>
    public float Duration { get; set; } = 1;

    public bool Loops { get; set; }

    public bool InRealTime { get; set; }

    /// <summary>How many particles come at once when it starts.</summary>
    public int Burst { get; set; }

    /// <summary>How many more come in a second.</summary>
    public float Rate { get; set; }

    /// <summary>The size of the box, around the object, in which they appear.</summary>
    public Vector3 Source { get; set; }

    /// <summary>The axis of the cone in which they fly out, in the object's space.</summary>
    public Vector3 Direction { get; set; } = Vector3.UnitY;

    /// <summary>The angle between that axis and the cone's side; 180 is every way.</summary>
    public float Spread { get; set; } = 30;

    public (float Min, float Max) Life { get; set; } = (0.6f, 1);

    public (float Min, float Max) Speed { get; set; } = (2, 4);

    public (float Min, float Max) Size { get; set; } = (0.15f, 0.3f);

    /// <summary>The factor that a particle's size has reached when it dies.</summary>
    public float Growth { get; set; } = 1;

    /// <summary>The fastest spin, in degrees a second.</summary>
    public float Spin { get; set; }

    /// <summary>Whether they also flip over as they spin, like paper.</summary>
    public bool Flutters { get; set; }

    /// <summary>The downward acceleration.</summary>
    public float Gravity { get; set; }

    /// <summary>About the share of its speed that a particle loses in a second.</summary>
    public float Drag { get; set; }

    public bool IsEmitting { get; private set; }

    public int LiveCount { get; private set; }

    protected override Area LocalBounds => new(-Source.AsVector2() / 2, Source.AsVector2());

    /// <summary>Starts this system and those below it; particles still in the air fly on.</summary>
    public void Play()
    {
        foreach (var system in SceneObject.FindAll<ParticleSystem>())
            system.Begin();
    }

    /// <summary>Stops this system and those below it from emitting, and lets their particles finish.</summary>
    public void StopEmitting()
    {
        foreach (var system in SceneObject.FindAll<ParticleSystem>())
            system.IsEmitting = false;
    }

    /// <summary>Takes its particles out of the air.</summary>
    public void Clear() => LiveCount = 0;

    /// <summary>Throws out some particles now, whether it is playing or not.</summary>
    public void Emit(int count)
    {
        if (LiveCount + count > _particles.Length)
            Array.Resize(ref _particles, 2 * (LiveCount + count));

        var rotation = Transform.Rotation;
        for (var i = 0; i < count; i++)
        {
            var place = Source * new Vector3(Chance.Fraction - 0.5f, Chance.Fraction - 0.5f, Chance.Fraction - 0.5f);
            _particles[LiveCount++] = new Particle
            {
                Position = Transform.ToWorld(place),
                Velocity = Vector3.Transform(DirectionInCone(), rotation) * Chance.Between(Speed.Min, Speed.Max),
                Life = Chance.Between(Life.Min, Life.Max),
                Size = Chance.Between(Size.Min, Size.Max),
                Spin = Chance.Between(-Spin, Spin),
                Color = Colors.Length > 0 ? Chance.Pick(Colors) : Color,
            };
        }
    }

    protected internal override void OnEnabled()
    {
        if (Transform is not AnchoredRect)
            base.OnEnabled();

        if (PlaysWhenEnabled)
            Begin();
    }

    protected internal override void OnDisabled()
    {
        base.OnDisabled();
        (IsEmitting, LiveCount) = (false, 0);
    }

    protected internal override void OnLateFrame()
    {
        var delta = InRealTime ? GameTime.RealDelta : GameTime.Delta;
        for (var i = LiveCount - 1; i >= 0; i--)
        {
            ref var particle = ref _particles[i];
            particle.Age += delta;
            particle.Velocity = (particle.Velocity - Vector3.UnitY * (Gravity * delta)) / (1 + Drag * delta);
            particle.Position += particle.Velocity * delta;
            if (particle.Age >= particle.Life)
                particle = _particles[--LiveCount];
        }

        if (!IsEmitting)
            return;

        // The burst waits until here so that it comes from where the object was put after it was switched on.
        _owed += Rate * delta;
        Emit((int)_owed);
        _owed %= 1;
        _time += delta;
        IsEmitting = Loops || _time < Duration;
    }

    /// <summary>Particles have left their object behind, so each is placed on its own; with no camera, the world is the screen.</summary>
    internal override void DrawThrough(Camera? camera, Painter painter)
    {
        foreach (ref readonly var particle in _particles.AsSpan(0, LiveCount))
        {
            var progress = particle.Age / particle.Life;
            var size = particle.Size * float.Lerp(1, Growth, progress) * (camera?.ZoomAt(particle.Position) ?? 1);
            var center = camera?.WorldToScreen(particle.Position) ?? particle.Position.AsVector2();
            if (size <= 0 || !Screen.Area.Grown(size).Contains(center))
                continue;

            var angle = float.DegreesToRadians(particle.Spin * particle.Age);
            var pose = Matrix3x2.CreateScale(size, -size * (Flutters ? 0.65f + 0.35f * float.Cos(3 * angle) : 1));
            pose *= Matrix3x2.CreateRotation(angle) * Matrix3x2.CreateTranslation(center);
            painter.Canvas.SetMatrix((pose * painter.Viewport.ToWindow).ToSkia());

            var color = particle.Color.WithAlpha(particle.Color.A * float.Min(1, (1 - progress) / FadingPart));
            if (Sprite is null)
                painter.Canvas.DrawCircle(0, 0, 0.5f, painter.Fill(color));
            else
                painter.DrawSprite(Sprite, new SKRect(-0.5f, -0.5f, 0.5f, 0.5f), color);
        }
    }

    private void Begin() => (IsEmitting, _time, _owed) = (true, 0, Burst);

    private Vector3 DirectionInCone()
    {
        var axis = Vector3.Normalize(Direction);
        var across = Vector3.Normalize(Vector3.Cross(axis, float.Abs(axis.Z) < 0.5f ? Vector3.UnitZ : Vector3.UnitX));
        across = Vector3.Transform(across, Quaternion.CreateFromAxisAngle(axis, Chance.Between(0, float.Tau)));
        var (sin, cos) = float.SinCos(float.DegreesToRadians(Spread * float.Sqrt(Chance.Fraction)));
        return axis * cos + across * sin;
    }

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public Color Color;
        public float Age;
        public float Life;
        public float Size;
        public float Spin;
    }
}
