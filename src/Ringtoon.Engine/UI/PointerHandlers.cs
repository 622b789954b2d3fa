namespace Ringtoon.Engine.UI;

/// <summary>A component that follows presses on the hit area of its own object.</summary>
public interface IPressHandler
{
    void OnPress() { }

    /// <summary>The press is over: the pointer was lifted, anywhere, or a drag took it.</summary>
    void OnRelease() { }

    /// <summary>The pointer was lifted on the area on which it was pressed.</summary>
    void OnClick() { }

    /// <summary>While it is held, the pointer left the area (false) or came back (true).</summary>
    void OnHover(bool isOver) { }
}

/// <summary>A component that takes drags and the wheel from its own object's hit area and from those below it.</summary>
public interface IDragHandler
{
    void OnDragBegin() { }

    /// <param name="travel">How far the pointer moved on the screen in this frame.</param>
    void OnDrag(Vector2 travel);

    void OnDragEnd() { }

    void OnWheel(float notches) { }
}
