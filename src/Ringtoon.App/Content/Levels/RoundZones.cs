namespace Ringtoon.App.Content.Levels;

/// <summary>The parts of the screen that the call takes while a round is played, and what is left for the level.</summary>
/// <remarks>In screen units from the bottom left, like the pointer. The buttons lie above them all.</remarks>
internal static class RoundZones
{
    /// <summary>The character's footage, at its largest.</summary>
    public static readonly Area CallWindow = FromTop(Theme.Margin, top: 216, width: 240, height: 428);

    public static readonly Area OwnPicture = FromTop(left: 852, top: 216, width: 180, height: 264);

    public static readonly Area Timer = FromTop(left: 384, top: 216, width: 312, height: 108);

    /// <summary>The small banner, when there is one.</summary>
    public static readonly Area Advert = new(Vector2.Zero, new Vector2(Screen.Width, 168));

    /// <summary>Free from edge to edge: all that matters for play belongs here.</summary>
    public static readonly Area Play = new(new Vector2(0, Advert.Max.Y), new Vector2(Screen.Width, CallWindow.Min.Y - Advert.Max.Y));

    /// <summary>Free too, under the timer and between the two pictures: the place for scores and progress.</summary>
    public static readonly Area Status = FromTop(left: 312, top: 360, width: 516, height: 284);

    /// <summary>The place of an element that fills a zone, in a parent as large as the screen.</summary>
    public static Place AsPlace(this Area zone) => Place.TopLeft(zone.Min.X, Screen.Height - zone.Max.Y, zone.Size.X, zone.Size.Y);

    private static Area FromTop(float left, float top, float width, float height) =>
        new(new Vector2(left, Screen.Height - top - height), new Vector2(width, height));
}
