using Ringtoon.App.Content.Catalogues;
using Ringtoon.App.MiniGames.BreakCandy;
using Ringtoon.Engine.Animation;
using Ringtoon.Engine.Physics;
using Ringtoon.Engine.Physics.Flat;
using Ringtoon.Engine.Rendering.Flat;

namespace Ringtoon.App.Content.Levels.BreakCandy;

/// <summary>One candy on its tray: a sweet with a face, set in a slab of chocolate, with a pen at the start of its outline.</summary>
internal static class CandyLayout
{
    private const int PenLayer = 8;
    private const float TrayWidth = 9.6f;
    private const float FaceWidth = 2.4f;
    private const float BandWidth = 0.8f;
    private const float TipRadius = 0.05f;

    /// <summary>More than half the band, so that a pen which keeps to the band can't slip past.</summary>
    private const float CheckPointRadius = 0.45f;

    private const float GripRadius = 1.5f;

    /// <summary>The pen's tip, as fractions of its picture from the bottom left.</summary>
    private static readonly Vector2 PenPivot = new(16 / 260f, 16 / 300f);

    /// <summary>A bot applies the tip's world offset inside its shrunken candy. With this one, its tip lands on the line.</summary>
    private static readonly Vector2 TipPlace = -CustomPlayerController.Lead.AsVector2() / (1 - CustomLevelController.BotScale);

    /// <summary>What lies on what, from the back.</summary>
    public enum Depth { Tray, Pieces, Figure, Face, Stars, Dots, Name, Pen }

    /// <summary>The middle of the pen's barrel, from its tip.</summary>
    public static Vector2 Grip => new(0.7f, 0.85f);

    public static Candy Build(string shapeName, string slabName, Color crumbs)
    {
        var shape = Picture($"shapes/{shapeName}");
        var cut = CandyCut.Of(shape, Picture($"slabs/{slabName}"));
        var root = new SceneObject(shapeName);
        root.Prop("Tray", Picture("tray"), new Vector2(0, -0.18f), TrayWidth, (int)Depth.Tray);

        var figure = root.Prop("Figure", shape.Only("figure"), Vector2.Zero, CandyCut.Width, (int)Depth.Figure);
        var dots = root.AddChild("Dots");
        dots.Prop("Guide", shape.Only("guide"), Vector2.Zero, CandyCut.Width, (int)Depth.Face);

        var (pen, barrel) = Pen(root, cut.Outline[0], dots);
        var parts = root.Add(new Parts
        {
            _insizeParts = [new Part { Transform = figure.Transform, Spr = figure }],
            _outsizeParts = [.. cut.Pieces.Select(piece => OuterPiece(root, piece, crumbs))],
            _audioCueSO = Sounds.CandyBreak,
        });
        parts.SetPartIndex();

        React(root, shape, figure.SceneObject, parts, pen, barrel);
        return root.Add(new Candy { _dots = dots, parts = parts, customPlayerController = pen, lineRenderer = Outline(root, cut) });
    }

    private static Sprite Picture(string name) => Sprite.Load($"breakcandy/{name}");

    private static LineRenderer Outline(SceneObject candy, CandyCut cut)
    {
        var outline = candy.AddChild("Outline");
        outline.Tag = Tag.Line;
        outline.Add(new BandShape2D { Points = cut.Outline, Width = BandWidth });

        // The figure's own picture shows the line, with smoother bends than these points have.
        return outline.Add(new LineRenderer { Points = [.. cut.Outline.Select(point => new Vector3(point, 0))], Enabled = false });
    }

    private static Part OuterPiece(SceneObject candy, CandyCut.Piece cut, Color crumbColor)
    {
        var middle = cut.Place.Center;
        var piece = candy.AddChild("Piece", new Vector3(middle, 0));

        // It breaks away along its up, which is turned outwards; its picture and its stars are turned back.
        var turn = float.RadiansToDegrees(float.Atan2(-middle.X, middle.Y));
        piece.Transform.LocalAngle = turn;
        var picture = piece.Prop("Picture", cut.Picture, Vector2.Zero, cut.Place.Size.X, (int)Depth.Pieces);
        picture.Transform.LocalAngle = -turn;

        foreach (var spot in cut.CheckPoints)
            CheckPoint(piece, piece.Transform.ToLocal(new Vector3(spot, 0)).AsVector2()).LocalAngle = -turn;

        var crumbs = piece.Add(Crumbs(crumbColor));
        piece.Add(new PartObj()).OnBreak += _ => crumbs.Play();
        return new Part { Transform = piece.Transform, Spr = picture };
    }

    private static Transform CheckPoint(SceneObject piece, Vector2 position)
    {
        var spot = piece.AddChild("Checkpoint", new Vector3(position, 0));
        spot.Add(new CircleShape2D { Radius = CheckPointRadius, IsTrigger = true });
        return spot.Add(new SugarStar
        {
            _checkPoint = spot.Add(new CheckPoint()),
            _star = spot.Prop("Star", Picture("sugar-star"), Vector2.Zero, width: 0.66f, (int)Depth.Stars),
            _sparkles = spot.Add(Effects.Sparkles(size: 0.3f)),
            _chime = Sounds.Xylophone,
        }).Transform;
    }

    private static ParticleSystem Crumbs(Color color)
    {
        var crumbs = Effects.Puff(size: 0.36f, color);
        (crumbs.Sprite, crumbs.Source, crumbs.Speed, crumbs.Spread) = (Picture("crumb"), new Vector3(2, 1, 0), (2, 5), 60);
        (crumbs.Life, crumbs.Growth, crumbs.Drag, crumbs.Gravity) = ((0.5f, 0.8f), 0.7f, 1, 9);
        return crumbs;
    }

    private static (CustomPlayerController Pen, Transform Barrel) Pen(SceneObject candy, Vector2 start, SceneObject dots)
    {
        var pen = candy.AddChild("Pen", new Vector3(start - TipPlace, 0));
        (pen.Tag, pen.Layer) = (Tag.Player, PenLayer);
        var barrel = pen.Prop("Barrel", Picture("pen"), TipPlace, width: 2.1f, (int)Depth.Pen);
        barrel.Pivot = PenPivot;

        // A finger catches the whole pen with room to spare, but only its tip touches the candy.
        pen.Add(new CircleShape2D { Radius = GripRadius, Offset = TipPlace + Grip, IsTrigger = true, Meets = default });
        var tip = pen.Prop("Dot", Picture("dot"), TipPlace, width: 0.36f, (int)Depth.Dots);
        tip.Enabled = false;

        var controller = pen.Add(new CustomPlayerController
        {
            _model = pen,
            _rb = pen.Add(new Body2D { Kind = BodyKind.Kinematic }),
            _col = pen.Add(new CircleShape2D { Radius = TipRadius, Offset = TipPlace, IsTrigger = true }),
            _playerLayer = LayerMask.Only(PenLayer),
            _dotsParent = dots.Transform,
            _dotObj = tip.SceneObject.Add(new Dot { _spr = tip, _default = Theme.Accept, _warning = Theme.Sun, _error = Theme.Decline }),
        });
        return (controller, barrel.Transform);
    }

    private static void React(
        SceneObject candy, Sprite shape, SceneObject figure, Parts parts, CustomPlayerController pen, Transform barrel)
    {
        var moods = Picture("face");
        var facePlace = CandyCut.ToWorld(new Vector2(shape.Numbers("data-face")));
        candy.Add(new CandyReactions
        {
            _parts = parts,
            _pen = pen,
            _barrel = barrel,
            _figure = figure.Transform,
            _face = figure.Prop("Face", moods.Only("calm"), facePlace, FaceWidth, (int)Depth.Face),
            _calm = moods.Only("calm"),
            _worried = moods.Only("worried"),
            _glad = moods.Only("glad"),
            _dizzy = moods.Only("dizzy"),
            _cracks = figure.Prop("Cracks", shape.Only("cracks"), Vector2.Zero, CandyCut.Width, (int)Depth.Face).SceneObject.Inactive(),
            _sparkles = figure.Add(Effects.Sparkles(size: 1)),
            _catchSound = Sounds.Pop,
            _straySound = Sounds.Bump,
        });
    }
}
