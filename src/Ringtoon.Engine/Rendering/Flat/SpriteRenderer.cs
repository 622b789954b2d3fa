using SkiaSharp;

namespace Ringtoon.Engine.Rendering.Flat;

/// <summary>Shows a sprite in the world, tinted by its colour. A negative scale mirrors it.</summary>
public sealed class SpriteRenderer : FlatRenderer
{
    public Sprite? Sprite { get; set; }

    /// <summary>In world units; a side left at 0 follows from the other and the sprite's proportions.</summary>
    public Vector2 Size { get; set; } = new(1, 0);

    /// <summary>The point that lies at the object's position, as fractions of the size from the bottom left.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>How many times it is drawn, each copy to the right of the last: for long backgrounds.</summary>
    public int Tiles { get; set; } = 1;

    protected override Area LocalBounds => new(-Pivot * TileSize, TileSize * new Vector2(Tiles, 1));

    private Vector2 TileSize => (Sprite, Size.X, Size.Y) switch
    {
        (null, _, _) => Vector2.Zero,
        ({ } sprite, _, 0) => sprite.Size * (Size.X / sprite.Size.X),
        ({ } sprite, 0, _) => sprite.Size * (Size.Y / sprite.Size.Y),
        _ => Size,
    };

    protected override void Draw(Painter painter)
    {
        var size = TileSize;
        for (var i = 0; i < Tiles && Sprite is not null; i++)
        {
            var tile = SKRect.Create((i - Pivot.X) * size.X, (Pivot.Y - 1) * size.Y, size.X, size.Y);
            if (Tiles == 1 || !painter.Canvas.QuickReject(tile))
                painter.DrawSprite(Sprite, tile, Color);
        }
    }
}
