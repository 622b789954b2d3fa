using Ringtoon.App.Content.Cast;
using SkiaSharp;

namespace Ringtoon.App.Content.Catalogues;

/// <summary>Group pictures: members of the cast between the "back" and "front" layers of a drawing, merged into one sprite.</summary>
internal static class Posters
{
    public static Sprite Welcome => Compose("ui/welcome", new Vector2(1080, 900),
        new(Curly.Member, 210, 800, 640), new(Ollie.Member, 880, 800, 640), new(Crumble.Member, 540, 880, 860));

    public static Sprite Birthday => Compose("ui/birthday", new Vector2(1080, 660),
        new(Cinder.Member, 256, 724, 660), new(Fizz.Member, 812, 724, 660));

    /// <summary>The birthday's guests alone, at the sides of an advert that stands where the cake was.</summary>
    public static Sprite BirthdayGuests => Sprite.Drawn("poster:birthday-guests", new Vector2(1080, 660),
        canvas => Draw(canvas, new(Cinder.Member, 140, 610, 340), new(Fizz.Member, 944, 610, 340)));

    public static Sprite VideoCall => Card("ui/card-call", new Pose(Crumble.Member, 730, 610, 640));

    public static Sprite Messages => Card("ui/card-messages", new Pose(Comet.Member, 230, 620, 680));

    public static Sprite Games => Card("ui/card-games", new(Ollie.Member, 600, 540, 520), new(Lily.Member, 830, 580, 520));

    private static Sprite Card(string scenery, params Pose[] poses) => Compose(scenery, new Vector2(Theme.ContentWidth, 480), poses);

    private static Sprite Compose(string scenery, Vector2 size, params Pose[] poses)
    {
        var (back, front) = (Sprite.Load(scenery).Only("back"), Sprite.Load(scenery).Only("front"));
        return Sprite.Drawn($"poster:{scenery}", size, canvas =>
        {
            canvas.DrawPicture(back.Picture);
            Draw(canvas, poses);
            canvas.DrawPicture(front.Picture);
        });
    }

    private static void Draw(SKCanvas canvas, params Pose[] poses)
    {
        foreach (var (member, x, feet, height) in poses)
        {
            var figure = member.Figure;
            var scale = height / figure.Size.Y;
            var left = x - figure.Size.X * scale / 2;
            canvas.DrawPicture(figure.Picture, SKMatrix.CreateScaleTranslation(scale, scale, left, feet - height));
        }
    }

    /// <summary>Where a member stands, measured from the drawing's top left to the middle of its figure's lower edge.</summary>
    private readonly record struct Pose(CastMember Member, float X, float Feet, float Height);
}
