using Ringtoon.App.Content.Levels;
using Ringtoon.Engine.Input;
using Ringtoon.Rehearsal.Driver;

namespace Ringtoon.Rehearsal.Players;

/// <summary>All that a scripted player can do to the phone. Points are on the screen, from its bottom left.</summary>
internal readonly struct Hand(Phone phone)
{
    public bool IsDown => Pointer.IsHeld;

    public Vector2 Position => Pointer.Position;

    private InputQueue Glass => phone.Stage.Service<InputQueue>();

    /// <summary>Presses in the middle of the play zone, unless the finger is down already.</summary>
    public void Press() => Press(RoundZones.Play.Center);

    public void Press(Vector2 point)
    {
        if (!IsDown)
            Glass.Press(point);
    }

    public void MoveTo(Vector2 point) => Glass.Move(point);

    public void Release()
    {
        if (IsDown)
            Glass.Release(Position);
    }
}
