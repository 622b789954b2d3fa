using Ringtoon.Engine.Rendering;

namespace Ringtoon.Engine.UI;

/// <summary>The one thing that an interface object draws, under its children.</summary>
public abstract class Graphic : Element, IColored
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether it paints its whole rectangle opaquely; what a screen-filling one hides is not drawn at all.</summary>
    protected internal virtual bool IsOpaque => false;

    /// <summary>Draws with the rectangle's top left corner at the origin and y pointing down.</summary>
    protected internal abstract void Draw(Painter painter, Vector2 size);
}
