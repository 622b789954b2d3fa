/*
 * Builds tweens from a reader, a writer, an end value and a mixing function. The tween's
 * constructor enters it in the stage's runner, so the call alone starts it, and options are
 * chained onto the result before it first moves. Unless From is used, the start value is read when
 * the tween begins, after any delay, and the writer then runs on each step.
 */
using Ringtoon.Engine.Scenes;

namespace Ringtoon.Engine.Tweens;

/// <summary>Starts tweens. The component that a method is called on is the tween's target.</summary>
public static class Tweening
{
    /// <summary>A delayed call that can be killed; add <see cref="Tween.InRealTime"/> to free it from the time scale.</summary>
    public static Tween After(this Component target, float seconds, Action? action) => new Tween(target, seconds).Then(action);

    /// <summary>
    /// Reaches only tweens whose target is this very component, plus any companions joined to them.
    /// Their Then actions do not run.
    /// </summary>
    public static void KillTweens(this Component target) => Stage.Current.Tweens.Kill(target);

    /// <summary>Tweens a free number, handing each value to <paramref name="write"/>.</summary>
    public static Tween<float> TweenNumber(this Component target, float from, float to, float seconds, Action<float> write) =>
        target.TweenTo(() => from, write, to, seconds);

    public static Tween<float> TweenTo(this Component target, Func<float> read, Action<float> write, float to, float seconds) =>
        new(target, read, write, to, seconds, float.Lerp);

    public static Tween<Vector2> TweenTo(this Component target, Func<Vector2> read, Action<Vector2> write, Vector2 to, float seconds) =>
        new(target, read, write, to, seconds, Vector2.Lerp);

    public static Tween<Vector3> TweenTo(this Component target, Func<Vector3> read, Action<Vector3> write, Vector3 to, float seconds) =>
        new(target, read, write, to, seconds, Vector3.Lerp);

    public static Tween<Color> TweenTo(this Component target, Func<Color> read, Action<Color> write, Color to, float seconds) =>
        new(target, read, write, to, seconds, Color.Lerp);

    public static Tween<Vector3> MoveTo(this Transform target, Vector3 position, float seconds) =>
        target.TweenTo(() => target.Position, value => target.Position = value, position, seconds);

    /// <summary>
    /// Reads the other axes afresh in each step, so that it can run beside MoveYTo or MoveZTo;
    /// MoveTo writes all three.
    /// </summary>
    public static Tween<float> MoveXTo(this Transform target, float x, float seconds) =>
        target.TweenTo(() => target.Position.X, value => target.Position = target.Position with { X = value }, x, seconds);

    public static Tween<float> MoveYTo(this Transform target, float y, float seconds) =>
        target.TweenTo(() => target.Position.Y, value => target.Position = target.Position with { Y = value }, y, seconds);

    public static Tween<float> MoveZTo(this Transform target, float z, float seconds) =>
        target.TweenTo(() => target.Position.Z, value => target.Position = target.Position with { Z = value }, z, seconds);

    /// <summary>
    /// On an AnchoredRect the setter takes off the anchor point and drops z, so the motion ends up
    /// in AnchoredPosition.
    /// </summary>
    public static Tween<Vector3> MoveLocallyTo(this Transform target, Vector3 position, float seconds) =>
        target.TweenTo(() => target.LocalPosition, value => target.LocalPosition = value, position, seconds);

    public static Tween<Vector3> ScaleTo(this Transform target, Vector3 scale, float seconds) =>
        target.TweenTo(() => target.LocalScale, value => target.LocalScale = value, scale, seconds);

    public static Tween<Vector3> ScaleTo(this Transform target, float scale, float seconds) => target.ScaleTo(new Vector3(scale), seconds);

    /// <summary>Turns to a world rotation by the shortest way.</summary>
    public static Tween<Quaternion> RotateTo(this Transform target, Quaternion rotation, float seconds) =>
        new(target, () => target.Rotation, value => target.Rotation = value, rotation, seconds, Quaternion.Slerp);

    /// <summary>Turns about z to a local angle in degrees.</summary>
    public static Tween<float> TurnTo(this Transform target, float angle, float seconds) =>
        target.TweenTo(() => target.LocalAngle, value => target.LocalAngle = value, angle, seconds);

    /// <summary>One hop to a position, rising <paramref name="height"/> above the straight way there.</summary>
    public static Tween JumpTo(this Transform target, Vector3 position, float height, float seconds) =>
        new Tween<Vector3>(target, () => target.Position, value => target.Position = value, position, seconds,
            (from, to, t) => Vector3.Lerp(from, to, t) + Vector3.UnitY * (4 * height * t * (1 - t))).Eased(Ease.Linear);

    /// <summary>Rattles about z by up to <paramref name="strength"/> degrees, fading out.</summary>
    /// <param name="vibrato">Swings a second.</param>
    /// <param name="randomness">From 0 to 180: how unequal the swings are.</param>
    public static Tween ShakeRotation(this Transform target, float seconds, float strength, int vibrato, float randomness)
    {
        // Read at the call, not when a delay is over; the shake ends on this angle.
        var rest = target.LocalAngle;
        // Angles at the turning points: 10 swings a second for 0.5 seconds give 5 swings and 6
        // angles. The first and last stay 0, so the shake starts and ends at rest, and the minimum
        // of 2 leaves at least one angle between them.
        var swings = new float[Math.Max(2, (int)(vibrato * seconds)) + 1];
        // Signs alternate and the reach shrinks: of 6 angles, the second keeps 5/6 of the strength
        // and the fifth 2/6. A randomness of 90 scales each further by 0.5 to 1.
        for (var i = 1; i < swings.Length - 1; i++)
            swings[i] = (i % 2 == 0 ? -strength : strength) * (1 - (float)i / swings.Length) * Chance.Between(1 - randomness / 180, 1);

        return target.TweenNumber(0, swings.Length - 1, seconds, at =>
        {
            // With 6 angles, at reaches 5 at the very end; the cap holds swing at 4, so that swing
            // + 1 stays in the array.
            var swing = Math.Min((int)at, swings.Length - 2);
            target.LocalAngle = rest + float.Lerp(swings[swing], swings[swing + 1], at - swing);
        }).Eased(Ease.Linear);
    }

    public static Tween<Color> TintTo<T>(this T target, Color color, float seconds) where T : Component, IColored =>
        target.TweenTo(() => target.Color, value => target.Color = value, color, seconds);

    /// <summary>
    /// Takes the current colour in each step and changes only its alpha, while TintTo writes alpha
    /// too; run together, the one started later decides it.
    /// </summary>
    public static Tween<float> FadeTo<T>(this T target, float alpha, float seconds) where T : Component, IColored =>
        target.TweenTo(() => target.Color.A, value => target.Color = target.Color.WithAlpha(value), alpha, seconds);
}
