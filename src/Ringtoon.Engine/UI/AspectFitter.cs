namespace Ringtoon.Engine.UI;

/// <summary>Gives its rectangle set proportions, just large enough to cover its parent, also when it lies on its side.</summary>
public sealed class AspectFitter : Element
{
    /// <summary>Width divided by height.</summary>
    public float AspectRatio { get; set; } = 1;

    protected internal override void OnLateFrame()
    {
        var room = Rect.ParentRect?.Size ?? Screen.Size;
        var isOnItsSide = Math.Abs(Math.Abs(Rect.LocalAngle) - 90) < 45;
        if (isOnItsSide)
            room = new Vector2(room.Y, room.X);

        var height = Math.Max(room.Y, room.X / AspectRatio);
        Rect.Place = Place.Center(height * AspectRatio, height);
    }
}
