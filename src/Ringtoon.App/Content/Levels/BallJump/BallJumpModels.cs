using Ringtoon.App.Content.Levels.Toys;
using Ringtoon.Engine.Rendering.Solid;
using static Ringtoon.App.Content.Levels.BallJump.BallJumpMeasures;
using static Ringtoon.App.Content.Levels.Toys.ToyPaints;
using static Ringtoon.App.Content.Levels.Toys.ToyParts;
using static Ringtoon.Engine.Rendering.Solid.Solids;

namespace Ringtoon.App.Content.Levels.BallJump;

/// <summary>BallJump's models: a piano that runs through a meadow, and walls that sing with their mouths wide open.</summary>
internal static class BallJumpModels
{
    public const string NoteNames = "CDEFGAB";

    public static readonly Color[] NoteColors = [Red, Orange, Yellow, Green, Blue, Violet, Pink];

    /// <summary>How far an eye reaches from its middle, across and up.</summary>
    private static readonly Vector2 EyeReach = new(0.46f, 0.52f);

    private const float LetterRadius = 0.78f;
    private const int KeysToAStretch = 14;
    private const float MouthWidth = 3.7f;

    private static readonly Mesh?[] Walls = new Mesh?[NoteNames.Length];
    private static readonly Mesh?[] Letters = new Mesh?[NoteNames.Length];

    public static Mesh PlayerBall => field ??= Ball(Yellow, Red);

    public static Mesh BotBall => field ??= Ball(Blue, Color.White);

    public static Mesh BallShadow => field ??= Solids.Shadow(1.25f * BallRadius, Theme.Ink.WithAlpha(0.35f));

    public static Mesh Finish => field ??= FinishArch.Model(TrackWidth, height: 6.6f).At(0, FloorLevel, 0);

    public static Landscape Meadow => field ??= new Landscape(
        ground: Color.Hex(0x8EDB72), patches: Color.Hex(0x7FD168), Piano(), verge: TrackWidth / 2 + 0.4f,
        small: [Props.Flower(Color.White), Props.Bush(Leaf), Props.Flower(Pink), Props.Quaver(Violet), Props.Toadstool(Red)],
        tall: [Props.Tree(Leaf, Red), Props.BlossomTree(), Props.Balloons(), Props.Tree(Lime, Orange), Props.Fir(Leaf, Lime)]);

    /// <summary>A note's wall, its front at z = 0.</summary>
    public static Mesh Wall(int note) => Walls[note] ??= SingingWall(note, NoteColors[note], HoleCenter(note));

    /// <summary>The letter on the front of a note's wall, wherever the face leaves room for it.</summary>
    public static Mesh Letter(int note) => Letters[note] ??= Badge(NoteNames[note..(note + 1)], LetterRadius).At(0, LetterHeight(note), -Coat);

    /// <summary>The eyes and the letter of a note's wall, which a child looks at to find its note.</summary>
    public static (Vector3 Middle, Vector2 Reach)[] Features(int note) =>
    [
        (EyeSpot(note), EyeReach),
        (EyeSpot(note) * new Vector3(-1, 1, 1), EyeReach),
        (new Vector3(0, LetterHeight(note), -Coat), new Vector2(LetterRadius)),
    ];

    /// <summary>One of the stars that lead to a wall's mouth at its height.</summary>
    public static Mesh Guide(int note) => Chip(Figure.Star(0.2f), NoteColors[note].Paler(0.2f));

    /// <summary>Its band is set aslant, so that it can be seen to roll.</summary>
    private static Mesh Ball(Color color, Color band) => Props.BandedBall(BallRadius, color, band, sides: 26).Turned(z: 55);

    private static Mesh Piano()
    {
        const float key = Landscape.Stretch / KeysToAStretch;
        int[] sharps = [1, 2, 4, 5, 6];
        var gap = Paint(Figure.Box(TrackWidth, 0.06f), Violet.Paler(0.55f)).Lying(coat: 2);
        var black = Slab(Figure.Box(0.85f, 0.55f), 0.14f, Violet.Deeper(0.5f)).Lying().At(0.42f - TrackWidth / 2, 0.16f, 0);
        var rail = Rod(0.2f, Landscape.Stretch, Violet, sides: 10).Turned(x: 90).At(TrackWidth / 2 + 0.18f, 0.2f, 0);
        return Mesh.Join(
            Paint(Figure.Box(TrackWidth + 0.6f, Landscape.Stretch), Cream).Lying().At(0, 0, Landscape.Stretch / 2),
            rail.Paired(),
            Mesh.Join(Enumerable.Range(0, KeysToAStretch).Select(i => gap.At(0, 0, i * key))),
            Mesh.Join(Enumerable.Range(0, KeysToAStretch).Where(i => sharps.Contains(i % 7)).Select(i => black.At(0, 0, i * key))));
    }

    private static Mesh SingingWall(int note, Color color, float mouthHeight)
    {
        const float height = WallTop - FloorLevel;
        var mouth = Figure.Box(MouthWidth, HoleHeight, 0.75f).At(0, mouthHeight);
        var body = Figure.Box(TrackWidth, height, 1.3f).Plus(Figure.Box(TrackWidth, 3, 0.25f).At(0, 1.5f - height / 2))
            .At(0, FloorLevel + height / 2);
        var (brow, eye) = (mouthHeight + HoleHeight / 2, EyeSpot(note));
        return Mesh.Join(
            Slab(body.Minus(mouth), WallDepth, color, color.Deeper(0.25f)),
            Slab(Figure.Box(MouthWidth + 0.44f, HoleHeight + 0.44f, 0.97f).At(0, mouthHeight).Minus(mouth), 0.14f, Cream).At(0, 0, -0.14f),
            Mesh.Join(
                Eye.Scaled(EyeReach.X).At(eye.X, eye.Y, eye.Z),
                Paint(Figure.Box(0.62f, 0.34f, 0.17f), color.Paler()).At(1.62f, brow + 0.6f, -Coat),
                Crest(note, color).At(0, WallTop, 2 * WallDepth)).Paired(),
            Solids.Shadow(1, ToyPaints.Shadow, softness: 0.2f).Scaled(TrackWidth * 0.62f, 1, 1).At(0.2f, FloorLevel + 5 * Coat, 0.2f));
    }

    private static Vector3 EyeSpot(int note) => new(0.66f, HoleCenter(note) + HoleHeight / 2 + 0.92f, -Coat);

    private static float LetterHeight(int note)
    {
        var mouthHeight = HoleCenter(note);
        return note < 3 ? (mouthHeight + HoleHeight / 2 + 1.5f + WallTop) / 2 : (mouthHeight - HoleHeight / 2 - 0.2f + FloorLevel) / 2;
    }

    /// <summary>The right half of what a wall wears on its head.</summary>
    private static Mesh Crest(int note, Color color) => (note % 3) switch
    {
        0 => Cone(0.42f, 1.1f, Cream).Turned(z: -22).At(1.35f, -0.2f, 0),
        1 => Mesh.Join(
            Slab(Figure.Circle(0.68f), 0.2f, color),
            Paint(Figure.Circle(0.38f), color.Paler()).At(0, 0, -Coat)).At(1.7f, 0.1f, 0),
        _ => Mesh.Join(
            Rod(0.07f, 0.8f, color.Deeper()),
            Solids.Ball(0.3f, color.Paler(0.3f), 14).At(0, 1, 0)).Turned(z: -20).At(0.7f, -0.1f, 0),
    };
}
