using Ringtoon.Engine.UI;

namespace Ringtoon.Engine.Input;

/// <summary>The one finger, which on a desktop is the mouse, as it is in this frame.</summary>
public static class Pointer
{
    /// <summary>Where it is on the <see cref="Screen"/>.</summary>
    public static Vector2 Position => State.Position;

    /// <summary>Whether it is down; also in the frame of the press.</summary>
    public static bool IsHeld => State.IsHeld;

    public static bool WasPressed => State.WasPressed;

    public static bool WasReleased => State.WasReleased;

    /// <summary>When, in real time, this frame's press happened, or else now.</summary>
    internal static double PressMoment => State.PressMoment;

    /// <summary>How long before that the press before it happened.</summary>
    internal static double GapBeforePress => State.GapBeforePress;

    /// <summary>Whether it touches a <see cref="HitArea"/>. A mouse that only hovers is a lifted finger, and touches nothing.</summary>
    public static bool IsOverInterface => (IsHeld || WasReleased) && HitArea.At(Position) is not null;

    private static InputQueue State => Stage.Current.Service<InputQueue>();
}
