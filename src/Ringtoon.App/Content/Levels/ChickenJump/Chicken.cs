/*
 * Assembles a chicken in its constructor as two nested objects: a root that carries the body and
 * its collision box, and under it a figure that carries the picture. The animation clips stretch,
 * turn and lift only the figure, so they never disturb the physics. ChickenJumpLevel passes the
 * body, animator and view on to the steering component, which starts states by the names given
 * here. The drawing and the figure must be set before the states are built, because the poses and
 * clips take them at once.
 */
using Ringtoon.App.Content.Catalogues;
using Ringtoon.App.MiniGames.ChickenJump;
using Ringtoon.Engine.Animation;
using Ringtoon.Engine.Physics;
using Ringtoon.Engine.Physics.Flat;
using Ringtoon.Engine.Rendering.Flat;
using static Ringtoon.App.Content.Levels.ChickenJump.FarmStage;
using Game = Ringtoon.App.MiniGames.ChickenJump.ChickenJump;

namespace Ringtoon.App.Content.Levels.ChickenJump;

/// <summary>A chicken's body, looks and animations, for the player or the bot to steer. Its object lies between its feet.</summary>
/// <remarks>Each pose is one picture, made of layers of the chicken's drawing, so that one tint greys all of it.</remarks>
internal sealed class Chicken
{
    /// <summary>
    /// Also the base for the name tags, which the level places a little above it.
    /// </summary>
    public const float Height = 2.3f;

    /// <summary>A chicken flutters more than it falls.</summary>
    private const float Gravity = 0.65f;

    /// <summary>Falling faster than any flutter does, it has been pushed down.</summary>
    private const float DiveSpeed = 7;

    private const string StandingState = "Standing";

    private readonly Sprite _drawing;
    private readonly Transform _figure;

    public Chicken(SceneObject world, string tag, string picture, float x, Depth depth)
    {
        _drawing = Picture(picture);
        Root = world.AddChild(picture, new Vector3(x, GroundLevel, 0));
        (Root.Tag, Root.Layer) = (tag, ChickenLayer);
        Body = Root.Add(new Body2D { GravityScale = Gravity });
        // The offset is half the box's height, so its bottom edge lies at the root's own y,
        // between the feet.
        Root.Add(new BoxShape2D { Size = new(0.7f, 1.4f), Offset = new(0, 0.7f), Friction = 1, Meets = CourseLayers, StopsRays = false });
        Root.Add(new StepSmoother());

        var figure = Root.AddChild("Figure");
        _figure = figure.Transform;
        View = figure.Prop("Pose", _drawing, new Vector2(-0.05f, Height / 2 - 0.12f), Height, (int)depth);
        // Hangs from the figure, so that it tilts and bobs along with the chicken in the Afloat
        // clip.
        var ring = figure.Stand("swim-ring", Depth.Ring, at: new(0, -0.1f));
        ring.Size = new Vector2(2.1f, 0);

        var feathers = Root.AddChild("Feathers", Vector3.UnitY).Add(Feathers(depth));
        Animator = Root.Add(new Animator { States = [Standing(), Landing(), Flying(feathers), Dazed(), Afloat()] });
        // The prick and finish effects hang from the world instead of the chicken, so they don't
        // move along with it.
        Root.Add(new ChickenAntics
        {
            animator = Animator,
            dust = Root.AddChild("Dust").Add(Effects.Puff(size: 0.45f)),
            swimRing = ring.SceneObject.Inactive(),
            prick = world.Flourish("Prick", Sounds.Bump, Effects.Sparkles(size: 0.7f)),
            finish = world.Flourish("Finish", Sounds.Fanfare, Effects.Confetti(size: 0.4f)),
        });
        Mark("shadow");
    }

    public SceneObject Root { get; }

    public Body2D Body { get; }

    public Animator Animator { get; }

    public SpriteRenderer View { get; }

    /// <summary>
    /// The crop starts 10 above the drawing's top edge, which leaves some room over the head.
    /// </summary>
    public Sprite Portrait => _drawing.Cropped(x: 0, y: -10, width: 420, height: 420);

    /// <summary>The share of the course that it has behind it; none once it is out.</summary>
    public float? Progress() => Body.Kind == BodyKind.Static ? null : (Body.Position.X - StartX) / (FinishX - StartX);

    /// <summary>Adds a picture that follows the chicken along the ground.</summary>
    public GroundMark Mark(string picture)
    {
        // A sibling of the chicken, not a child, so a hop doesn't carry the mark up with it.
        var mark = Root.Parent!.Stand(picture, Depth.Mark);
        mark.Pivot = new Vector2(0.5f);
        return mark.SceneObject.Add(new GroundMark { chicken = Root.Transform, picture = mark, course = CourseLayers });
    }

    /// <summary>
    /// No rate is set here: the Flying clip drives it, with 0 as its value at rest.
    /// </summary>
    private static ParticleSystem Feathers(Depth depth) => new()
    {
        Sprite = Picture("feather"),
        Order = (int)depth - 1,
        Loops = true,
        Direction = -Vector3.UnitX,
        Spread = 60,
        Speed = (0.5f, 1.2f),
        Size = (0.35f, 0.5f),
        Spin = 160,
        Gravity = 1.5f,
    };

    private AnimatorState Standing()
    {
        var (awake, blinking) = (Pose("legs", "eyes", "beak", "wing"), Pose("legs", "eyes-shut", "beak", "wing"));
        // The eyes are shut only while the driven value is above 0.5, close to its single key of
        // 1, so the blink takes a small part of each loop.
        var clip = new Clip(2.4f, loops: true)
            .Stretch(_figure, 1, 1.03f, 1, 1.03f, 1)
            .Drive(shut => View.Sprite = shut > 0.5f ? blinking : awake, rest: 0, 0, 1, 0).At(0.85f, 0.9f, 0.95f);
        return new AnimatorState(StandingState, clip);
    }

    private AnimatorState Landing()
    {
        var clip = Showing(Pose("legs", "eyes-shut", "beak", "wing"), 0.24f).Stretch(_figure, 0.78f, 1.05f, 1);
        // Registered under the game's idle name, so a request for idle first plays this squash and
        // then leads on to Standing.
        return new AnimatorState(Game.animIdle, clip).Then(StandingState);
    }

    private AnimatorState Flying(ParticleSystem feathers)
    {
        Sprite[] beats = [Beat("wing-up"), Beat("wing-level"), Beat("wing-down")];
        var diving = Pose("wing-far", "legs", "eyes-shut", "beak-open", "wing-up");
        // The beat runs 0, 2, 0 and is rounded to an index, so the wing goes up, level, down,
        // level, up. Keys beyond 2 would overrun the three pictures. The speed is read at each
        // step, so a dive shows in the middle of a flight without a state of its own.
        var clip = new Clip(0.26f, loops: true)
            .Turn(_figure, 4, 8, 4)
            .Drive(rate => feathers.Rate = rate, rest: 0, 3)
            .Drive(beat => View.Sprite = Body.Velocity.Y < -DiveSpeed ? diving : beats[(int)float.Round(beat)], rest: 0, 0, 2, 0);
        return new AnimatorState(Game.animJump, clip);

        Sprite Beat(string wing) => Pose("wing-far", "legs-tucked", "eyes", "beak-open", wing);
    }

    private AnimatorState Dazed() =>
        new(ChickenAntics.Dazed, Showing(Pose("legs-tucked", "eyes-dizzy", "beak-open", "wing-down"), 0.7f).Turn(_figure, 14, 4, 14));

    /// <summary>
    /// The pose names no legs layer, so none show while it floats.
    /// </summary>
    private AnimatorState Afloat() =>
        new(ChickenAntics.Afloat, Showing(Pose("eyes", "beak-open", "wing"), 1.6f).Turn(_figure, -5, 5, -5).Lift(_figure, -0.2f, 0, -0.2f));

    /// <summary>
    /// The driven value is ignored; the drive serves to put the pose back in place of whatever
    /// picture the previous state left.
    /// </summary>
    private Clip Showing(Sprite pose, float seconds) => new Clip(seconds, loops: true).Drive(_ => View.Sprite = pose, rest: 0, 0);

    private Sprite Pose(params string[] layers) => _drawing.Only(["body", .. layers]);
}
