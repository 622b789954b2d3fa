/*
 * Makes the plants, toys and snow figures that stand beside a track, each as a single mesh joined
 * from simple solids and flat paint. Every call builds a new mesh, so a caller that needs one many
 * times should keep it. Tilts come before Shadowed, because a later turn would lift the shadow off
 * the ground along with the thing.
 */
using Ringtoon.Engine.Rendering.Solid;
using static Ringtoon.App.Content.Levels.Toys.ToyPaints;
using static Ringtoon.App.Content.Levels.Toys.ToyParts;
using static Ringtoon.Engine.Rendering.Solid.Solids;

namespace Ringtoon.App.Content.Levels.Toys;

/// <summary>What grows and stands beside a track. Each stands on its origin.</summary>
internal static class Props
{
    /// <summary>
    /// The crown's lowest point is at about 1.4 and the trunk ends at 2, so no gap shows. The fruit
    /// sits at 1.28, just outside the crown's radius of 1.25, because the crown is also stretched
    /// upwards.
    /// </summary>
    public static Mesh Tree(Color crown, Color fruit) => Mesh.Join(
        Lathe([new(0.34f, 0), new(0.22f, 0.4f), new(0.2f, 2)], Wood, 8),
        Ball(1.25f, crown, 16).Scaled(1, 1.08f, 1).At(0, 2.75f, 0),
        Mesh.Join(new (float Right, float Up)[] { (-34, 22), (20, 38), (12, -12), (48, 4) }.Select(spot =>
            Paint(Figure.Circle(0.16f), fruit).StuckOn(1.28f, spot.Right, spot.Up))).At(0, 2.75f, 0)).Shadowed(1.4f);

    public static Mesh BlossomTree() => Tree(Pink.Paler(0.2f), Cream);

    /// <summary>
    /// Each tier starts below the tip of the one under it: the first ends at 2.5 and the second
    /// begins at 1.7.
    /// </summary>
    public static Mesh Fir(Color needles, Color tip) => Mesh.Join(
        Rod(0.22f, 0.8f, Wood, 8),
        Cone(1.3f, 1.9f, needles).At(0, 0.6f, 0),
        Cone(1.02f, 1.6f, needles.Paler(0.12f)).At(0, 1.7f, 0),
        Cone(0.7f, 1.3f, tip).At(0, 2.7f, 0)).Shadowed(1.4f);

    /// <summary>
    /// Each ball is cut off 20 degrees below its middle and raised to match: 0.7 * sin 20 is about
    /// 0.24, so at 0.25 the cut edge rests just above the ground.
    /// </summary>
    public static Mesh Bush(Color leaves) => Mesh.Join(
        Zone(0.7f, -20, 90, leaves, 14).At(0, 0.25f, 0),
        Zone(0.45f, -20, 90, leaves.Paler(0.15f), 12).At(0.5f, 0.17f, -0.6f)).Shadowed(1);

    public static Mesh Toadstool(Color cap) => Mesh.Join(
        Lathe([new(0.26f, 0), new(0.18f, 0.6f)], Cream, 8),
        Mesh.Join(
            Zone(0.6f, 0, 90, cap, 14),
            Paint(Figure.Circle(0.12f), Cream).StuckOn(0.6f, -25, 30),
            Paint(Figure.Circle(0.09f), Cream).StuckOn(0.6f, 28, 22),
            Paint(Figure.Circle(0.1f), Cream).StuckOn(0.6f, 15, 62)).At(0, 0.5f, 0)).Shadowed(0.65f);

    public static Mesh Flower(Color petals)
    {
        // The petals stand 0.4 of pi, or 72 degrees, apart. Petal 0 points straight up, at (0,
        // 0.22).
        var head = Enumerable.Range(0, 5).Select(petal => float.SinCosPi(petal * 0.4f))
            .Aggregate(Figure.Circle(0.2f), (figure, way) => figure.Plus(Figure.Circle(0.15f).At(0.22f * way.SinPi, 0.22f * way.CosPi)));
        var stalk = Paint(Figure.Stroke("M0 0V60M0 10L18 28", 0.07f), Leaf.Deeper());
        var bloom = Mesh.Join(Chip(head, petals), Paint(Figure.Circle(0.12f), Orange).At(0, 0, -Coat));
        return Mesh.Join(stalk.At(0, 0, Coat), bloom.Turned(x: 15).At(0, 0.85f, 0)).Shadowed(0.3f);
    }

    public static Mesh Quaver(Color color) =>
        Slab(Figure.Circle(0.42f).At(0, 0.42f).Plus(Figure.Stroke("M31 45V195Q45 165 85 150", 0.22f)), 0.3f, color).Shadowed(0.7f);

    public static Mesh Balloons() => Mesh.Join(
        Balloon(Red, 2.5f).Turned(z: 14), Balloon(Yellow, 3.1f).Turned(x: 10), Balloon(Violet, 2.3f).Turned(z: -15)).Shadowed(0.7f);

    public static Mesh Palm()
    {
        var frond = Chip(Figure.Path("M0 0C40 70 140 70 190 -40C130 10 60 15 0 0Z"), Leaf);
        // Each frond lies 0.12 further forward than the one before, which keeps the overlapping
        // leaves at different depths.
        var fronds = new[] { 38, 2, -32 }.Select((angle, i) => frond.Turned(z: angle).At(0, 0, -0.3f - 0.12f * i)).ToArray();
        // A ring is 0.72 high but they are stacked every 0.7, so they overlap by 0.02. The top one
        // ends at 3.52, where the fronds begin.
        var ring = Lathe([new(0.18f, 0), new(0.28f, 0.72f)], Wood.Paler(0.2f), 8);
        return Mesh.Join(
            Mesh.Join(Enumerable.Range(0, 5).Select(i => ring.At(0, 0.7f * i, 0))),
            Mesh.Join(fronds).Paired().At(0, 3.5f, 0),
            Ball(0.22f, Wood.Deeper(), 10).At(0.2f, 3.35f, -0.8f).Paired()).Turned(z: -5).Shadowed(1.3f);
    }

    /// <summary>
    /// The three bands are cut from one ball and meet at 52 and 70 degrees, so neighbours must
    /// share their limits or a gap opens.
    /// </summary>
    public static Mesh Parasol(Color color) => Mesh.Join(
        Rod(0.05f, 2.2f, Cream, 6),
        Mesh.Join(Zone(1.6f, 35, 52, color, 14), Zone(1.6f, 52, 70, Cream, 14), Zone(1.6f, 70, 90, color, 14)).At(0, 0.9f, 0))
        .Turned(z: 8).Shadowed(1.3f);

    public static Mesh Starfish(Color color) => Slab(Figure.Star(0.5f), 0.12f, color).Turned(x: 60, z: 12).At(0, 0.35f, 0).Shadowed(0.5f);

    /// <summary>A ball with a band round its middle, about its own centre.</summary>
    public static Mesh BandedBall(float radius, Color color, Color band, int sides) => Mesh.Join(
        Zone(radius, -90, -16, color, sides), Zone(radius, -16, 16, band, sides), Zone(radius, 16, 90, color, sides));

    /// <summary>
    /// It is turned about its own centre first and then raised by its radius, so it still touches
    /// the ground.
    /// </summary>
    public static Mesh BeachBall(Color color) => BandedBall(0.5f, color, Cream, 14).Turned(z: 35).At(0, 0.5f, 0).Shadowed(0.6f);

    /// <summary>
    /// The hat's colour also serves for the scarf, the drum between the two balls. The nose is
    /// stuck at 0.48 on a head of radius 0.52, which buries its base.
    /// </summary>
    public static Mesh Snowman(Color hat) => Mesh.Join(
        Ball(0.75f, Color.White, 16).At(0, 0.7f, 0),
        Drum(0.48f, 0.2f, hat, 12).At(0, 1.3f, 0),
        Mesh.Join(
            Ball(0.52f, Color.White, 16),
            Paint(Figure.Circle(0.065f), Theme.Ink).StuckOn(0.52f, 22, 18).Paired(),
            Cone(0.09f, 0.35f, Orange, 6).Turned(x: -90).StuckOn(0.48f),
            Cone(0.4f, 0.7f, hat, 12).At(0, 0.36f, 0)).At(0, 1.9f, 0)).Shadowed(0.9f);

    public static Mesh Present(Color paper) => Mesh.Join(
        Box(new Vector3(0.9f, 0.8f, 0.9f), 0.1f, paper).At(0, 0.4f, 0),
        Paint(Figure.Box(0.2f, 0.66f), Cream).At(0, 0.4f, -0.45f - Coat),
        Chip(Figure.Path("M0 0C20 50 60 30 40 0Z"), Cream).At(0, 0.82f, 0).Paired()).Turned(y: 20).Shadowed(0.75f);
}
