namespace Ringtoon.App.Services.Ads;

/// <summary>Makes its object fill the screen above whatever bottom advert is up. What is in it follows by its anchors.</summary>
/// <remarks>It gets shorter down to <see cref="LeastHeight"/>; from there it is drawn smaller, so that nothing collides.</remarks>
internal sealed class AboveAdverts : Element
{
    private float _room;

    /// <summary>The least height at which the layout in it still fits together.</summary>
    public float LeastHeight { get; set; } = Screen.Height;

    protected override void OnLateFrame()
    {
        if (_room == BottomAdRoom.Height)
            return;

        _room = BottomAdRoom.Height;
        var free = new Vector2(Screen.Width, Screen.Height - _room);
        var scale = Math.Min(1, free.Y / LeastHeight);
        Rect.Place = Place.Center(free.X / scale, free.Y / scale, y: _room / 2);
        Rect.LocalScale = new Vector3(scale);
    }
}
