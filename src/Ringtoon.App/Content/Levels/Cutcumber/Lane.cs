using Ringtoon.App.MiniGames.Cutcumber;
using Ringtoon.App.MiniGames.Shared;
using Ringtoon.Engine.Animation;
using Ringtoon.Engine.Physics.Flat;
using Ringtoon.Engine.Rendering.Flat;

namespace Ringtoon.App.Content.Levels.Cutcumber;

/// <summary>One side of the race: a board, the cucumber on it, the knife above, a salad bowl at the end, and the score.</summary>
/// <remarks>Sizes are in world units at a scale of 1, and heights count from the cucumber's middle line.</remarks>
internal sealed class Lane
{
    /// <summary>In world units a second: at a child's pace of tapping, each slice shows a good part of its face.</summary>
    private const float KnifeSpeed = 1.5f;

    private const float KnifeWidth = 1.9f, KnifeHeight = 1.15f, KnifeLean = -24;
    private const float CucumberHeight = 2.5f;
    private const float BoardHeight = 3.1f, BoardDrop = 0.45f, BoardOverhang = 1.8f;
    private const float SliceWidth = 1.66f;

    /// <summary>Slices closer than this show too thin a strip of their face to be told apart, and hide under the next.</summary>
    private const float SliceGap = 0.42f;
    private const float BowlWidth = 3.2f;
    private const float BuffetWidth = 9, BuffetGap = 1.6f;
    private const float ScoreSize = 0.56f;

    /// <summary>How far the cucumber's picture reaches past its collider, so that no slice stands out over a rounded end.</summary>
    private const float CucumberEnds = 0.7f;

    private const int BoardOrder = 0, CucumberOrder = 1, KnifeOrder = 2, FaceOrder = 3, SliceOrder = 4;

    /// <summary>The knife's point, as fractions of its picture from the bottom left.</summary>
    private static readonly Vector2 KnifePoint = new(0.7f, 0.02f);

    private readonly LanePlan _plan;
    private readonly SceneObject _root;

    /// <param name="view">The object that travels with the camera.</param>
    public Lane(Level level, SceneObject view, LanePlan plan)
    {
        _plan = plan;
        _root = level.World.AddChild(plan.Name, new Vector3(plan.KnifeStart, 0));
        var (from, to) = (plan.CucumberSeconds.From * KnifeSpeed, plan.CucumberSeconds.To * KnifeSpeed);
        var end = level.Controller.timePlay * KnifeSpeed;

        AddBoard(end);
        AddBuffet(to + BuffetGap, end);
        Cucumber = AddCucumber(from, to);
        Knife = _root.AddChild("Knife", new Vector3(0, KnifeHeight * plan.Scale - plan.RayDrop, 0)).Transform;
        KnifeAnimator = AddKnifePicture();
        Target = _root.AddChild("Target", new Vector3(end, 0, 0)).Transform;
        Mark = AddMark(AddJuice());
        Score = view.NameTag("", plan.Plate, new Vector3(plan.ScoreAt, 0), ScoreSize);
        Crown = AddCrown();
    }

    public Transform Cucumber { get; }

    public Transform Knife { get; }

    public Animator KnifeAnimator { get; }

    public Transform Target { get; }

    /// <summary>The slice of which each cut leaves a copy.</summary>
    public SceneObject Mark { get; }

    public WorldText Score { get; }

    public SceneObject Crown { get; }

    private void AddBoard(float end)
    {
        var board = _root.AddChild("Board", new Vector3(0, -BoardDrop * _plan.Scale, 0));
        var bowlX = end + BowlWidth * _plan.Scale;
        AddLongPicture(board, Kitchen.Art("board"), -BoardOverhang * _plan.Scale, bowlX + BowlWidth * _plan.Scale, BoardHeight, BoardOrder);
        var bowl = AddPicture(board, Kitchen.Art("salad"), BowlWidth, CucumberOrder, pivot: new(0.5f, 0.16f));
        bowl.Transform.LocalPosition = new(bowlX, 0, 0);
    }

    /// <summary>Where the cucumber ends early, the rest of the board shows what has been made of its slices.</summary>
    private void AddBuffet(float from, float to)
    {
        var tiles = (int)float.Round((to - from) / (BuffetWidth * _plan.Scale));
        if (tiles < 1)
            return;

        var buffet = AddPicture(_root, Kitchen.Art("buffet"), (to - from) / tiles / _plan.Scale, CucumberOrder, pivot: new(0, 0.52f));
        (buffet.Transform.LocalPosition, buffet.Tiles) = (new(from, 0, 0), tiles);
    }

    /// <summary>Its origin is its far end: widening spreads the slices behind the knife and adds no time to cut.</summary>
    private Transform AddCucumber(float from, float to)
    {
        var cucumber = _root.AddChild("Cucumber", new Vector3(to, 0, 0));
        var (length, ends) = (to - from, CucumberEnds * _plan.Scale);
        cucumber.Add(new BoxShape2D { Size = new(length, _plan.Scale), Offset = new(-length / 2, -_plan.RayDrop) });
        AddLongPicture(cucumber, Kitchen.Art("cucumber"), -length - ends, ends, CucumberHeight, CucumberOrder);
        cucumber.Add(new SlicePile { _leastGap = SliceGap * _plan.Scale });
        return cucumber.Transform;
    }

    private Animator AddKnifePicture()
    {
        var (art, scale) = (Kitchen.Art("knife"), _plan.Scale);
        var figure = Knife.SceneObject.AddChild("Figure", new Vector3(0, _plan.RayDrop, 0));
        var pose = figure.Transform;
        pose.LocalAngle = KnifeLean;
        AddPicture(figure, art.Only("body", _plan.Grip), KnifeWidth, KnifeOrder, KnifePoint);
        var calm = AddPicture(figure, art.Only("calm"), KnifeWidth, FaceOrder, KnifePoint);
        var glad = AddPicture(figure, art.Only("glad"), KnifeWidth, FaceOrder, KnifePoint);
        glad.Color = Color.White.WithAlpha(0);

        var hover = new Clip(seconds: 1.1f, loops: true).Lift(pose, 0, 0.2f * scale, 0).Turn(pose, 0, -4, 0);

        // The slice is there at once, so the blade starts well on its way down.
        var crash = new Clip(seconds: 0.2f)
            .Move(pose, new Vector2(0.2f, -1.2f) * scale, new Vector2(0.5f, -2.2f) * scale, Vector2.Zero).At(0, 0.2f, 1)
            .Turn(pose, 12, 20, 0).At(0, 0.2f, 1)
            .Fade(calm, 0)
            .Fade(glad, 1);
        return figure.Add(new Animator { States = [new("Hover", hover), new AnimatorState(Chopping.CrashState, crash).Then("Hover")] });
    }

    private ParticleSystem AddJuice()
    {
        var (size, scale) = (0.42f * _plan.Scale, _plan.Scale);
        return Knife.SceneObject.AddChild("Juice", new Vector3(0, _plan.RayDrop, 0)).Add(new ParticleSystem
        {
            Sprite = Kitchen.Art("juice"),
            Burst = 5,
            Size = (0.6f * size, size),
            Speed = (4 * scale, 8 * scale),
            Life = (0.3f, 0.5f),
            Direction = new Vector3(-1, 1.2f, 0),
            Spread = 50,
            Gravity = 22 * scale,
            Spin = 300,
            Duration = 0,
            PlaysWhenEnabled = false,
            SortingLayer = SortingLayers.Foreground,
        });
    }

    /// <summary>The mark itself is active, as its copies must be; the object that it is kept in hides it.</summary>
    private SceneObject AddMark(ParticleSystem juice)
    {
        var mark = _root.AddChild("Spares").Inactive().AddChild("Cut mark");
        var slice = AddPicture(mark, Kitchen.Art("slice"), SliceWidth, SliceOrder, pivot: new(0.8f, 0.47f));
        slice.SceneObject.Add(new Slice { _juice = juice });
        return mark;
    }

    private SceneObject AddCrown()
    {
        var crown = Score.SceneObject.Prop("Crown", Kitchen.Art("crown"), new(0.25f, 1.14f), width: 1.05f, order: 1);
        crown.SortingLayer = SortingLayers.Overlay;
        crown.Transform.LocalAngle = -10;
        crown.SceneObject.Add(new PopIn());
        return crown.SceneObject.Inactive();
    }

    private SpriteRenderer AddPicture(SceneObject parent, Sprite sprite, float width, int order, Vector2 pivot)
    {
        var picture = parent.Prop("Picture", sprite, Vector2.Zero, width * _plan.Scale, _plan.Order + order);
        picture.Pivot = pivot;
        return picture;
    }

    /// <summary>Draws a picture out to any length: its outer quarters are the ends, and its middle half repeats between them.</summary>
    private void AddLongPicture(SceneObject parent, Sprite sprite, float from, float to, float height, int order)
    {
        var quarter = sprite.Size.X / 4;
        var endWidth = height * _plan.Scale * quarter / sprite.Size.Y;
        var between = to - from - 2 * endWidth;
        var tiles = (int)float.Round(between / (2 * endWidth));

        AddPiece(0, quarter, from, endWidth, 1);
        AddPiece(quarter, 2 * quarter, from + endWidth, between / tiles, tiles);
        AddPiece(3 * quarter, quarter, to - endWidth, endWidth, 1);

        void AddPiece(float left, float span, float x, float width, int count) =>
            parent.AddChild("Piece", new Vector3(x, 0, 0)).Add(new SpriteRenderer
            {
                Sprite = sprite.Cropped(left, 0, span, sprite.Size.Y),
                Size = new(width, height * _plan.Scale),
                Pivot = new(0, 0.5f),
                Tiles = count,
                Order = _plan.Order + order,
            });
    }
}
