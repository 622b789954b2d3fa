/*
 * Builds the meshes for the sound challenge's courses out of simple painted solids. Each public
 * model is a property that makes its mesh on first reading and keeps it, so later readers share
 * the same object. Country turns a palette and two sets of props into a landscape with a striped
 * road, while Arch and DoorLeaf make the gate parts, one for each entry of Riders.Colors. Road,
 * arch and door take their sizes from the same constants, so they stay in proportion when one is
 * changed.
 */
using Ringtoon.App.Content.Levels.Toys;
using Ringtoon.Engine.Rendering.Solid;
using static Ringtoon.App.Content.Levels.Toys.ToyPaints;
using static Ringtoon.App.Content.Levels.Toys.ToyParts;
using static Ringtoon.Engine.Rendering.Solid.Solids;

namespace Ringtoon.App.Content.Levels.SoundChallenge;

/// <summary>The models of SoundChallenge's courses: three countrysides, the numbered gates and the finish.</summary>
internal static class CourseModels
{
    public const float RoadWidth = 4.2f;
    /// <summary>
    /// The width of one leaf: a shut door is 3.7 across, which leaves 0.25 of the road free on
    /// either side.
    /// </summary>
    public const float DoorWidth = 1.85f;
    public const float DoorHeight = 2.9f;

    private const float SignHeight = 4.5f;
    private const int Slats = 5;

    public static Landscape Orchard => field ??= Country(
        ground: 0x8EDB72, patches: 0x7FD168, road: 0xFFE3B0, kerb: Red,
        small: [Props.Toadstool(Red), Props.Flower(Color.White), Props.Bush(Leaf), Props.Flower(Pink), Props.Toadstool(Violet)],
        tall: [Props.Tree(Leaf, Red), Props.Tree(Lime, Orange), Props.Fir(Leaf, Lime), Props.BlossomTree(), Props.Balloons()]);

    public static Landscape Beach => field ??= Country(
        ground: 0xFFE29A, patches: 0x7FDDF0, road: 0xE3A877, kerb: Blue,
        small: [Props.Starfish(Red), Props.BeachBall(Violet), Props.Bush(Lime), Props.Starfish(Orange), Props.BeachBall(Red)],
        tall: [Props.Palm(), Props.Parasol(Red), Props.Palm(), Props.Palm(), Props.Parasol(Blue)]);

    public static Landscape Snowfield => field ??= Country(
        ground: 0xF1F7FF, patches: 0xD9E8FC, road: 0xA9DDF7, kerb: Violet,
        small:
        [
            Props.Present(Red), Props.Bush(Color.White), Props.Snowman(Red).Scaled(0.7f), Props.Present(Green), Props.Bush(Blue.Paler()),
        ],
        tall: [Props.Fir(Leaf, Color.White), Props.Fir(Leaf.Deeper(), Color.White), Props.Snowman(Violet).Scaled(1.2f)]);

    public static Mesh Finish => field ??= FinishArch.Model(RoadWidth, height: 4.4f);

    /// <summary>For each number, the arch with its sign.</summary>
    public static Mesh[] Arches => field ??= [.. Riders.Colors.Select((color, i) => Arch(i + 1, color))];

    /// <summary>For each number, the left leaf of the door, hinged at its origin.</summary>
    public static Mesh[] Leaves => field ??= [.. Riders.Colors.Select(DoorLeaf)];

    /// <summary>
    /// Mirroring in x keeps the hinge at the origin, so a right leaf is placed by its outer edge
    /// just as a left one is.
    /// </summary>
    public static Mesh[] RightLeaves => field ??= [.. Leaves.Select(leaf => leaf.Scaled(-1, 1, 1))];

    /// <summary>The shut door as one block.</summary>
    public static Mesh DoorBlock => field ??= Slab(Figure.Box(2 * DoorWidth, DoorHeight).At(0, DoorHeight / 2), 0.3f, Wood);

    private static Landscape Country(uint ground, uint patches, uint road, Color kerb, Mesh[] small, Mesh[] tall)
    {
        // Each slat holds one pale and one full-coloured stripe, with the kerb changing colour in
        // step. Five whole slats fill a stretch, so the pattern carries on unbroken when stretches
        // follow one another.
        const float step = Landscape.Stretch / Slats;
        var slat = Mesh.Join(
            Paint(Figure.Box(RoadWidth, step / 2), Color.Hex(road).Paler(0.25f)).Lying(coat: 2),
            Paint(Figure.Box(RoadWidth, step / 2), Color.Hex(road)).Lying(coat: 2).At(0, 0, step / 2),
            Kerb(kerb),
            Kerb(Cream).At(0, 0, step / 2));
        var track = Mesh.Join(Enumerable.Range(0, Slats).Select(i => slat.At(0, 0, i * step)));
        return new Landscape(Color.Hex(ground), Color.Hex(patches), track, verge: RoadWidth / 2 + 0.4f, small, tall);

        static Mesh Kerb(Color color) => Rod(0.2f, step / 2, color, 10).Turned(x: 90).At(RoadWidth / 2, 0.2f, -step / 4).Paired();
    }

    private static Mesh Arch(int number, Color color)
    {
        const float post = DoorWidth + 0.33f;
        // The path is in hundredths of a unit, so the posts stand at 218 either side. T mirrors
        // the control point of the Q before it, which makes the two halves of the arch match.
        // Invariant formatting keeps the decimal mark a point, as path data needs, whatever the
        // device's language.
        var frame = Figure.Stroke(FormattableString.Invariant($"M{-100 * post} 30V290Q{-100 * post} 400 0 400T{100 * post} 290V30"), 0.6f);
        var bulb = Paint(Figure.Circle(0.11f), Cream);
        // The number lies one coat in front of the disc, so that the two surfaces do not coincide
        // and flicker.
        var sign = Mesh.Join(Slab(Figure.Circle(1.3f), 0.3f, color), Badge($"{number}", 1.04f).At(0, 0, -Coat));
        return Mesh.Join(
            Slab(frame, 0.6f, color, color.Deeper()).At(0, 0, -0.2f),
            Mesh.Join(Enumerable.Range(1, 4).Select(i => bulb.At(post, 0.3f + 0.65f * i, -0.2f - Coat))).Paired(),
            Drum(0.48f, 0.5f, Cream, 14).At(post, 0, 0.1f).Paired(),
            sign.Turned(x: 8).At(0, SignHeight, -0.7f),
            Solids.Shadow(1, ToyPaints.Shadow).Scaled(post + 1, 1, 0.8f).At(0.2f, 5 * Coat, 0.2f));
    }

    /// <summary>
    /// The leaf is modelled around its middle, then moved by half its width to bring the hinge edge
    /// to the origin. It spans 0.02 to 1.83, so two shut leaves keep a gap of 0.04 between them.
    /// Panel and star each lie a coat further forward, and the knob is 1.65 from the hinge.
    /// </summary>
    private static Mesh DoorLeaf(Color color) => Mesh.Join(
        Slab(Figure.Box(DoorWidth - 0.04f, DoorHeight - 0.15f, 0.3f), 0.16f, color.Paler(0.5f)),
        Paint(Figure.Box(DoorWidth - 0.6f, DoorHeight - 0.75f, 0.2f), color.Paler(0.2f)).At(0, 0, -Coat),
        Paint(Figure.Star(0.42f), Cream).At(0, 0.35f, -2 * Coat),
        Ball(0.12f, Cream, 10).At(DoorWidth / 2 - 0.2f, 0, -0.08f)).At(DoorWidth / 2, DoorHeight / 2 + 0.08f, 0);
}
