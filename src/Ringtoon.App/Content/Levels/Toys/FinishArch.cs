/*
 * Builds the finish of a track as one mesh, sized by the track's width and the height under the
 * banner. Model derives the size of a square from the width, and Chequers uses it for both the
 * banner and the line on the ground.
 */
using Ringtoon.Engine.Rendering.Solid;
using static Ringtoon.App.Content.Levels.Toys.ToyPaints;
using static Ringtoon.App.Content.Levels.Toys.ToyParts;
using static Ringtoon.Engine.Rendering.Solid.Solids;

namespace Ringtoon.App.Content.Levels.Toys;

/// <summary>The end of a 3D track: a chequered line under a banner with stars and balloons.</summary>
internal static class FinishArch
{
    private const int Squares = 10;

    /// <param name="height">The clear height under the banner.</param>
    public static Mesh Model(float width, float height)
    {
        // A wider track gets larger squares, not more: a width of 5 gives squares of 0.5 and a
        // banner pattern 1 high.
        var square = width / Squares;
        var pole = Mesh.Join(
            Mesh.Join(Enumerable.Range(0, 6).Select(i => Rod(0.17f, height / 6, i % 2 == 0 ? Red : Cream).At(0, i * height / 6, 0))),
            Drum(0.36f, 0.4f, Yellow, 14),
            Balloon(Pink, 1.5f).Turned(z: 12).At(0, 1.2f, -0.5f),
            Balloon(Blue, 2.2f).Turned(z: -10).At(0, 1.2f, -0.3f));
        var star = Slab(Figure.Star(0.8f), 0.25f, Yellow);
        return Mesh.Join(
            pole.At(width / 2 + 0.3f, 0, 0.2f).Paired(),
            Mesh.Join(
                Slab(Figure.Box(width + 1.2f, 2 * square + 0.5f, 0.35f), 0.4f, Violet),
                Chequers(square, rows: 2).At(0, 0, -Coat)).At(0, height + square + 0.2f, 0),
            Mesh.Join(star, star.Scaled(0.62f).Turned(z: -15).At(1.45f, -0.2f, 0).Paired()).At(0, height + 2 * square + 1.05f, 0.1f),
            Chequers(square, rows: 4).Lying(coat: 3));
    }

    private static Mesh Chequers(float square, int rows)
    {
        // Only dark squares are laid over one white sheet. Offsets are counted from the middle, so
        // the ten columns run from -4.5 to 4.5 squares and the pattern is centred on the origin.
        var dark = Paint(Figure.Box(square, square, square / 10), Theme.Ink);
        return Mesh.Join(
            Paint(Figure.Box(Squares * square, rows * square), Color.White),
            Mesh.Join(
                from row in Enumerable.Range(0, rows)
                from column in Enumerable.Range(0, Squares)
                where (row + column) % 2 == 0
                select dark.At((column - (Squares - 1) / 2f) * square, (row - (rows - 1) / 2f) * square, -Coat)));
    }
}
