namespace Ringtoon.Engine.UI;

/// <summary>Cuts everything below its object to its rectangle. Children that lie wholly outside cost nothing to draw.</summary>
public sealed class ClipMask : Element
{
    /// <summary>How far the opening is drawn in from the left, bottom, right and top edge.</summary>
    public Vector4 Padding { get; set; }

    public float CornerRadius { get; set; }

    internal Area Opening(in Area area)
    {
        var (near, far) = (new Vector2(Padding.X, Padding.Y), new Vector2(Padding.Z, Padding.W));
        return new Area(area.Min + near, Vector2.Max(area.Size - near - far, Vector2.Zero));
    }
}
