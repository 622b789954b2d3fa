using Ringtoon.Engine.Input;
using Ringtoon.Engine.Scenes;

namespace Ringtoon.Engine.UI;

/// <summary>Turns the pointer's state into presses, clicks and drags for the interface. A press belongs to what it began on: a
/// press that a group still settling turns away gets no release and no click either (<see cref="FadeGroup.Settles"/>). So does
/// a press of a drumming finger that lands on another page than the drum began on, as when a page that it closed uncovers the one
/// beneath: a page takes a drum only from its first beat, or from an aimed tap (<see cref="FadeGroup.DrumBeatSeconds"/>).</summary>
internal sealed class PointerRouter
{
    /// <summary>How far a press may wander before it becomes a drag.</summary>
    private const float DragThreshold = 28;

    private HitArea? _pressed;
    private bool _isOverPressed;
    private IDragHandler? _draggable;
    private bool _isDragging;
    private Vector2 _last;
    private FadeGroup? _drummedPage;

    public void Route(float wheel)
    {
        if (wheel != 0 && HitArea.At(Pointer.Position) is { IsListening: true } under)
            under.SceneObject.FindAbove<IDragHandler>()?.OnWheel(wheel);

        if (Pointer.WasPressed)
            Press();
        else if (Pointer.IsHeld || Pointer.WasReleased)
            Follow();

        if (Pointer.WasReleased)
            Release(click: _isOverPressed);
    }

    public void Cancel() => Release(click: false);

    private void Press()
    {
        _pressed = StoppedListOr(HitArea.At(Pointer.Position)) is { IsAnswering: true } hit && IsForThisDrum(hit) ? hit : null;
        _draggable = _pressed?.SceneObject.FindAbove<IDragHandler>();
        (_isOverPressed, _last) = (true, Pointer.Position);
        Tell(_pressed, static handler => handler.OnPress());
    }

    /// <summary>A press on what lies in a list that is moving by itself goes to the list, and stops it.</summary>
    private static HitArea? StoppedListOr(HitArea? hit) =>
        hit?.SceneObject.Parent?.FindAbove<ScrollView>() is { IsMoving: true } list ? list : hit;

    /// <summary>Whether a press goes on the drum of the page that took the last one, or is aimed anew.</summary>
    private bool IsForThisDrum(HitArea hit)
    {
        if (hit.Page is not { } page)
            return true;

        var isAimed = Pointer.GapBeforePress >= FadeGroup.DrumBeatSeconds;
        if (!isAimed && _drummedPage is not null && _drummedPage != page)
            return false;

        _drummedPage = page;
        return true;
    }

    private void Follow()
    {
        if (_draggable is Component { IsRunning: true })
            FollowDrag(_draggable);

        if (_pressed is not null && HitArea.At(Pointer.Position) == _pressed != _isOverPressed)
        {
            _isOverPressed = !_isOverPressed;
            Tell(_pressed, _isOverPressed ? static handler => handler.OnHover(true) : static handler => handler.OnHover(false));
        }
    }

    private void FollowDrag(IDragHandler draggable)
    {
        if (!_isDragging && Vector2.Distance(Pointer.Position, _last) > DragThreshold)
        {
            EndPress(click: false);
            _isDragging = true;
            draggable.OnDragBegin();
        }

        if (_isDragging)
        {
            draggable.OnDrag(Pointer.Position - _last);
            _last = Pointer.Position;
        }
    }

    private void Release(bool click)
    {
        var dragged = _isDragging ? _draggable : null;
        (_draggable, _isDragging) = (null, false);
        if (dragged is Component { IsRunning: true })
            dragged.OnDragEnd();

        EndPress(click);
    }

    private void EndPress(bool click)
    {
        var pressed = _pressed;
        _pressed = null;
        Tell(pressed, static handler => handler.OnRelease());
        if (click && pressed is { IsListening: true })
            Tell(pressed, static handler => handler.OnClick());
    }

    private static void Tell(HitArea? area, Action<IPressHandler> message)
    {
        for (var i = 0; i < area?.SceneObject.Components.Count; i++)
        {
            if (area.SceneObject.Components[i] is { IsRunning: true } and IPressHandler handler)
                Logbook.Guard(message, handler);
        }
    }
}
