using System.Collections.Concurrent;
using SkiaSharp;

namespace Ringtoon.App.Content.Levels.BreakCandy;

/// <summary>A slab cut up around a shape. The pen's way and the pieces both come from the shape's outline, so they always fit.</summary>
/// <remarks>Both pictures are squares of one size with a path "outline". Places are in world units from their middle.</remarks>
internal sealed class CandyCut
{
    /// <summary>The width of the pictures in the world.</summary>
    public const float Width = 8;

    private const float ArtSide = 800;
    private const float ArtPerUnit = ArtSide / Width;
    private const int PieceCount = 6;

    /// <summary>A bot takes 0.35 s on average for a stretch, so this sets its pace: some 16 s for a candy.</summary>
    private const int Stretches = 44;

    private const float EdgeWidth = 8;
    private const float ZigzagLength = 52;
    private const float ZigzagSwing = 15;

    private static readonly Vector2 Middle = new(ArtSide / 2);
    private static readonly ConcurrentDictionary<(Sprite, Sprite), CandyCut> Known = new();

    private CandyCut(Sprite shape, Sprite slab)
    {
        using var figure = shape.ReadPath("outline");
        using var slabEdge = slab.ReadPath("outline");
        using var surround = slabEdge.Op(figure, SKPathOp.Difference);
        using var ruler = new SKPathMeasure(figure);

        Outline = [.. Enumerable.Range(0, Stretches + 1).Select(index => ToWorld(Along((float)index / Stretches)))];
        Pieces = [.. Enumerable.Range(0, PieceCount).Select(CutPiece)];

        Vector2 Along(float fraction)
        {
            var point = ruler.GetPosition(fraction % 1 * ruler.Length);
            return new Vector2(point.X, point.Y);
        }

        Piece CutPiece(int index)
        {
            using var wedge = Wedge(Within(0), Within(1));
            var edge = surround.Op(wedge, SKPathOp.Intersect);
            var box = SKRect.Inflate(edge.TightBounds, EdgeWidth, EdgeWidth);
            var size = new Vector2(box.Width, box.Height);
            var picture = Sprite.Drawn($"{shape}|{slab}|piece {index}", size, canvas => Paint(canvas, slab, edge, box));
            var place = new Area(ToWorld(new(box.Left, box.Bottom)), size / ArtPerUnit);
            return new Piece(picture, place, [ToWorld(Within(0.25f)), ToWorld(Within(0.75f))]);

            Vector2 Within(float fraction) => Along((index + fraction) / PieceCount);
        }
    }

    /// <summary>Evenly spaced points of the outline; the last is the first again.</summary>
    public Vector2[] Outline { get; }

    public Piece[] Pieces { get; }

    /// <summary>Like the pictures, a cut never changes and is kept for the process.</summary>
    public static CandyCut Of(Sprite shape, Sprite slab) => Known.GetOrAdd((shape, slab), _ => new CandyCut(shape, slab));

    /// <summary>The place of a point of the pictures, which count from their top left.</summary>
    public static Vector2 ToWorld(Vector2 art) => new Vector2(art.X - Middle.X, Middle.Y - art.Y) / ArtPerUnit;

    /// <summary>All that lies between the cracks through two points of the outline.</summary>
    private static SKPath Wedge(Vector2 from, Vector2 to)
    {
        var beyond = Middle + Vector2.Normalize(Vector2.Normalize(from - Middle) + Vector2.Normalize(to - Middle)) * ArtSide;
        Vector2[] corners = [Middle, .. Crack(from), beyond, .. Crack(to).Reverse()];
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. corners.Select(corner => new SKPoint(corner.X, corner.Y))], close: true);
        return builder.Detach();
    }

    /// <summary>A zigzag from a point of the outline, away from the middle and out of the slab.</summary>
    private static IEnumerable<Vector2> Crack(Vector2 start)
    {
        var outwards = Vector2.Normalize(start - Middle);
        var across = new Vector2(-outwards.Y, outwards.X);
        yield return start;

        for (var bend = 1; bend * ZigzagLength < ArtSide; bend++)
            yield return start + outwards * (bend * ZigzagLength) + across * (bend % 2 == 0 ? ZigzagSwing : -ZigzagSwing);
    }

    private static void Paint(SKCanvas canvas, Sprite slab, SKPath edge, SKRect box)
    {
        canvas.Translate(-box.Left, -box.Top);
        canvas.Save();
        canvas.ClipPath(edge, antialias: true);
        canvas.DrawPicture(slab.Picture);
        canvas.Restore();

        using var ink = new SKPaint { Color = Theme.Ink.ToSkia(), IsAntialias = true, IsStroke = true, StrokeWidth = EdgeWidth };
        ink.StrokeJoin = SKStrokeJoin.Round;
        canvas.DrawPath(edge, ink);
    }

    /// <summary>An outer piece: its picture, what that covers, and the spots on the outline that hold it to the shape.</summary>
    public sealed record Piece(Sprite Picture, Area Place, Vector2[] CheckPoints);
}
