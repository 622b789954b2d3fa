namespace Ringtoon.Engine.UI;

/// <summary>Where a rectangle sits in its parent, said the way a layout thinks of it: as distances from the parent's edges.</summary>
/// <remarks>The pivot is the centre unless <see cref="PivotedAt"/> moves it. An offset <c>x</c> counts right and <c>y</c> up.</remarks>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Position, Vector2 SizeDelta)
{
    private static readonly Vector2 Middle = new(0.5f);

    public static Place Fill => Inset(0);

    public static Place Inset(float margin) => Inset(margin, margin, margin, margin);

    public static Place Inset(float left = 0, float top = 0, float right = 0, float bottom = 0) =>
        new(Vector2.Zero, Vector2.One, Middle, new Vector2(left - right, bottom - top) / 2, -new Vector2(left + right, top + bottom));

    public static Place Center(float width, float height, float x = 0, float y = 0) => At(0.5f, 0.5f, x, y, width, height);

    public static Place Top(float top, float width, float height, float x = 0) => At(0.5f, 1, x, -top - height / 2, width, height);

    public static Place Bottom(float bottom, float width, float height, float x = 0) => At(0.5f, 0, x, bottom + height / 2, width, height);

    public static Place Left(float left, float width, float height, float y = 0) => At(0, 0.5f, left + width / 2, y, width, height);

    public static Place Right(float right, float width, float height, float y = 0) => At(1, 0.5f, -right - width / 2, y, width, height);

    public static Place TopLeft(float left, float top, float width, float height) =>
        At(0, 1, left + width / 2, -top - height / 2, width, height);

    public static Place TopRight(float right, float top, float width, float height) =>
        At(1, 1, -right - width / 2, -top - height / 2, width, height);

    public static Place BottomLeft(float left, float bottom, float width, float height) =>
        At(0, 0, left + width / 2, bottom + height / 2, width, height);

    public static Place BottomRight(float right, float bottom, float width, float height) =>
        At(1, 0, -right - width / 2, bottom + height / 2, width, height);

    /// <summary>A band across the parent, measured from its top.</summary>
    public static Place TopBand(float top, float height, float left = 0, float right = 0) =>
        Band(1, -top - height / 2, height, left, right);

    public static Place BottomBand(float bottom, float height, float left = 0, float right = 0) =>
        Band(0, bottom + height / 2, height, left, right);

    /// <summary>The same rectangle around another pivot, given as fractions of its size from its bottom left.</summary>
    public Place PivotedAt(float x, float y) =>
        this with { Pivot = new Vector2(x, y), Position = Position + (new Vector2(x, y) - Pivot) * SizeDelta };

    private static Place At(float anchorX, float anchorY, float x, float y, float width, float height) =>
        new(new Vector2(anchorX, anchorY), new Vector2(anchorX, anchorY), Middle, new Vector2(x, y), new Vector2(width, height));

    private static Place Band(float anchorY, float y, float height, float left, float right) =>
        new(new(0, anchorY), new(1, anchorY), Middle, Position: new((left - right) / 2, y), SizeDelta: new(-left - right, height));
}
