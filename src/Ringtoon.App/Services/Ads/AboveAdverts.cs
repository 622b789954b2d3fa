namespace Ringtoon.App.Services.Ads;

/// <summary>Makes its object fill the screen above whatever bottom advert is up. What is in it follows by its anchors.</summary>
/// <remarks>It gets shorter down to <see cref="LeastHeight"/>; from there it is drawn smaller, so that nothing collides. It never
/// moves a control that a finger could use now by itself: while one is in reach, it takes a new room only when a screen opens or
/// closes (<see cref="BottomAdRoom.Change"/>) or an advert that is up would cover it, and a room that an advert gives back by
/// itself waits until the screen is covered or closed. While it is held (<see cref="HoldsWhile"/>), it keeps even the place that it
/// had when the hold began, unless an advert would cover it there: a popup that has opened, or a page on its way out, moves
/// nothing under a finger.</remarks>
internal sealed class AboveAdverts : Element
{
    private float _room;
    private int _changes;
    private bool _isPlaced;

    /// <summary>The least height at which the layout in it still fits together.</summary>
    public float LeastHeight { get; set; } = Screen.Height;

    /// <summary>When it is to keep its place, if ever.</summary>
    public Func<bool>? HoldsWhile { get; set; }

    /// <summary>Whether it takes the room of the frame in which the hold begins, once that room is known, as a popup that opens
    /// does, so that it stands where it is first drawn; otherwise it keeps the place that it had, as a page on its way out.</summary>
    public bool OpensWithHold { get; set; }

    protected override void OnLateFrame()
    {
        var isHeld = HoldsWhile?.Invoke() == true;
        var (wasPlaced, wasChanged) = (_isPlaced, _changes != BottomAdRoom.Changes);
        (_isPlaced, _changes) = (isHeld, BottomAdRoom.Changes);
        if (_room == BottomAdRoom.Height || BottomAdRoom.Covered > _room)
        {
            Follow();
            return;
        }

        if (isHeld ? OpensWithHold && !wasPlaced : wasChanged || !IsInReach())
            Follow();
    }

    private void Follow()
    {
        if (_room == BottomAdRoom.Height)
            return;

        _room = BottomAdRoom.Height;
        var free = new Vector2(Screen.Width, Screen.Height - _room);
        var scale = Math.Min(1, free.Y / LeastHeight);
        Rect.Place = Place.Center(free.X / scale, free.Y / scale, y: _room / 2);
        Rect.LocalScale = new Vector3(scale);
    }

    /// <summary>Whether a finger that came down now would press a control in it.</summary>
    private bool IsInReach() => SceneObject.FindAll<HitArea>().Exists(static area =>
        area is IPressHandler && area.IsAnswering && HitArea.At(area.Rect.ScreenArea.Center) == area);
}
