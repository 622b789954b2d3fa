namespace Ringtoon.App.Services.Ads;

/// <summary>Makes its object fill the screen above whatever bottom advert is up. What is in it follows by its anchors.</summary>
/// <remarks>It gets shorter down to <see cref="LeastHeight"/>; from there it is drawn smaller, so that nothing collides. While it
/// is held (<see cref="HoldsWhile"/>), it keeps the place that it had when the hold began, unless an advert on the screen would
/// cover it there: a popup that has opened, or a page on its way out, moves nothing under a finger.</remarks>
internal sealed class AboveAdverts : Element
{
    private float _room;
    private bool _isPlaced;

    /// <summary>The least height at which the layout in it still fits together.</summary>
    public float LeastHeight { get; set; } = Screen.Height;

    /// <summary>When it is to keep its place, if ever. It takes its place in the frame in which the hold begins, after the room
    /// for that frame is known, so a popup stands where it is first drawn.</summary>
    public Func<bool>? HoldsWhile { get; set; }

    protected override void OnLateFrame()
    {
        var isHeld = HoldsWhile?.Invoke() == true;
        var wasPlaced = _isPlaced;
        _isPlaced = isHeld;
        if (_room == BottomAdRoom.Height || (isHeld && wasPlaced && BottomAdRoom.Covered <= _room))
            return;

        _room = BottomAdRoom.Height;
        var free = new Vector2(Screen.Width, Screen.Height - _room);
        var scale = Math.Min(1, free.Y / LeastHeight);
        Rect.Place = Place.Center(free.X / scale, free.Y / scale, y: _room / 2);
        Rect.LocalScale = new Vector3(scale);
    }
}
