using Ringtoon.Engine.Scenes;

namespace Ringtoon.Engine.UI;

/// <summary>A component of an interface object.</summary>
public abstract class Element : Component
{
    public AnchoredRect Rect => (AnchoredRect)Transform;
}
