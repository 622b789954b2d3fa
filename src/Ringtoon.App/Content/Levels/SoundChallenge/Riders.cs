/*
 * Builds the meshes of the runner: five animal bodies, the wagon they ride and its wheels. Bodies,
 * Wagon and Wheels are put together on first use and then kept, so later reads return the same
 * objects. Rider joins the parts that the animals share, and calls one features method for what
 * sets a head apart. Features are placed on a ball about the origin, with the front towards
 * negative z, before Rider tilts and lifts the whole head.
 */
using Ringtoon.App.Content.Levels.Toys;
using Ringtoon.Engine.Rendering.Solid;
using static Ringtoon.App.Content.Levels.Toys.ToyPaints;
using static Ringtoon.App.Content.Levels.Toys.ToyParts;
using static Ringtoon.Engine.Rendering.Solid.Solids;

namespace Ringtoon.App.Content.Levels.SoundChallenge;

/// <summary>The runner's five bodies. They ride a wagon looking back at the player, so the number on the tummy is in sight.</summary>
internal static class Riders
{
    /// <summary>The colour of each number, from 1 up; its gates have it too.</summary>
    public static readonly Color[] Colors = [Yellow, Green, Pink, Orange, Blue];

    /// <summary>
    /// The wagon's builder uses this for the axle height and the rolling too, so the wheels touch
    /// the ground and turn to suit their size.
    /// </summary>
    public const float WheelRadius = 0.33f;

    private const int Sides = 22;
    private const float HeadRadius = 0.66f;
    private const float TummyRadius = 0.74f;

    /// <summary>Faces and numbers are turned up by this many degrees, towards the camera.</summary>
    private const float Upturn = 20;

    /// <summary>
    /// The order is a rule: the body at index 0 carries number 1, and callers count on index + 1.
    /// </summary>
    public static Mesh[] Bodies => field ??= [Rider(1, Chick), Rider(2, Frog), Rider(3, Bunny), Rider(4, Fox), Rider(5, Elephant)];

    public static Mesh Wagon => field ??= Mesh.Join(
        Box(new Vector3(1.7f, 0.34f, 1.9f), 0.15f, Red).At(0, 0.42f, 0),
        Paint(Figure.Box(0.3f, 0.13f, 0.06f), Yellow).At(0.5f, 0.42f, -0.95f - Coat).Paired()).Shadowed(1.45f);

    /// <summary>A pair of wheels about their axle.</summary>
    public static Mesh Wheels => field ??= Mesh.Join(
        Drum(WheelRadius, 0.26f, Violet.Deeper(0.35f), 18),
        Mesh.Join(Enumerable.Range(0, 4).Select(i => Paint(Figure.Box(0.1f, 0.12f), Cream).StuckOn(WheelRadius, 90 * i).At(0, 0.13f, 0))))
        .Turned(z: -90).At(0.86f, 0, 0).Paired();

    private static Mesh Eyes => Eye.Scaled(0.17f).StuckOn(HeadRadius, 23, 10).Paired();

    private static Mesh Cheeks => Paint(Figure.Box(0.2f, 0.12f, 0.06f), Blush).StuckOn(HeadRadius, 44, -10).Paired();

    private static Mesh Smile => Paint(Figure.Stroke("M-12 3Q0 -9 12 3", 0.045f), Theme.Ink);

    private static Mesh Rider(int number, Func<Color, Mesh> features)
    {
        // Numbers start at 1, so number 3 takes Colors[2], which is Pink.
        var color = Colors[number - 1];
        return Mesh.Join(
            Mesh.Join(Ball(TummyRadius, color, Sides), Badge($"{number}", 0.56f).StuckOn(TummyRadius, up: Upturn - 8)).At(0, 0.7f, 0),
            Ball(0.2f, color, 14).Scaled(1, 1.9f, 1).Turned(z: -42).At(0.88f, 1.08f, 0).Paired(),
            Ball(0.22f, color.Paler(), 14).Scaled(1, 0.8f, 1.3f).At(0.56f, 0.17f, -0.55f).Paired(),
            Mesh.Join(Ball(HeadRadius, color, Sides), Cheeks, features(color)).Turned(x: Upturn).Scaled(1.08f, 1, 1).At(0, 1.86f, 0));
    }

    /// <summary>
    /// Each tuft is a ball 0.22 high from centre to tip, raised by 0.22 before it is turned, so all
    /// three fan out from one root.
    /// </summary>
    private static Mesh Chick(Color color) => Mesh.Join(
        Eyes,
        Ball(0.15f, Orange, 12).Scaled(1.15f, 0.75f, 1.2f).StuckOn(HeadRadius, up: -12),
        Mesh.Join(new[] { -35, 0, 35 }.Select(angle => Ball(0.1f, color, 10).Scaled(1, 2.2f, 1).At(0, 0.22f, 0).Turned(z: angle)))
            .At(0, HeadRadius - 0.08f, -0.1f));

    /// <summary>
    /// These eyes sit on balls of their own, about 0.67 from the head's centre; with a head radius
    /// of 0.66, each ball stands half out of it.
    /// </summary>
    private static Mesh Frog(Color color) => Mesh.Join(
        Mesh.Join(Ball(0.28f, color, 16), Eye.Scaled(0.18f).StuckOn(0.28f)).At(0.34f, 0.48f, -0.32f).Paired(),
        Paint(Figure.Stroke("M-27 6Q0 -14 27 6", 0.05f), Theme.Ink).StuckOn(HeadRadius, up: -4));

    private static Mesh Bunny(Color color) => Mesh.Join(
        Eyes,
        Mesh.Join(Ball(0.2f, color, 16), Paint(Figure.Circle(0.1f), Cream).StuckOn(0.2f)).Scaled(1, 2.4f, 0.7f)
            .Turned(x: -15, z: -12).At(0.33f, 0.98f, -0.12f).Paired(),
        Paint(Figure.Box(0.15f, 0.1f, 0.05f), Red.Deeper()).StuckOn(HeadRadius, up: -7),
        Smile.StuckOn(HeadRadius, up: -19));

    /// <summary>
    /// The muzzle is put together flat, with nose and mouth one coat in front of it, and only then
    /// stuck on the head as one piece.
    /// </summary>
    private static Mesh Fox(Color color) => Mesh.Join(
        Eyes,
        Mesh.Join(Cone(0.27f, 0.6f, color), Paint(Figure.Path("M-11 14L0 42L11 14Z"), Cream).At(0, 0, -0.27f))
            .Turned(x: -12, z: -28).At(0.33f, 0.44f, -0.1f).Paired(),
        Mesh.Join(
            Chip(Figure.Box(0.46f, 0.3f, 0.15f), Cream),
            Paint(Figure.Box(0.15f, 0.1f, 0.05f), Theme.Ink).At(0, 0.09f, -Coat),
            Smile.At(0, -0.04f, -Coat)).StuckOn(HeadRadius, up: -18));

    private static Mesh Elephant(Color color) => Mesh.Join(
        Eyes,
        Mesh.Join(Slab(Figure.Circle(0.44f), 0.1f, color), Paint(Figure.Circle(0.28f), Blush).At(0.03f, 0, -Coat))
            .At(0.78f, 0.14f, 0).Paired(),
        Chip(Figure.Stroke("M0 0V-14Q2 -30 20 -22", 0.19f), color.Paler(0.2f)).StuckOn(HeadRadius + 0.03f, up: -6));
}
