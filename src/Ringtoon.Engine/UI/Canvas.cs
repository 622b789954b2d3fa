using Ringtoon.Engine.Rendering;

namespace Ringtoon.Engine.UI;

/// <summary>The root of a tree of interface elements. Disabled, the tree is neither drawn nor touched but goes on running.</summary>
public sealed class Canvas : Element
{
    /// <summary>Canvases of higher order lie on top; of two equal ones, the one enabled later. Set before it is enabled.</summary>
    public int Order { get; set; }

    /// <summary>With a camera, the canvas is a backdrop behind that camera's world.</summary>
    public Camera? WorldCamera { get; set; }

    protected internal override void OnEnabled()
    {
        // A canvas inside another is only a switch for its part of the tree.
        if (Rect.ParentRect is null || SceneObject.Parent!.FindAbove<Canvas>() is null)
            Stage.Current.Service<CanvasStack>().Add(this);
    }

    protected internal override void OnDisabled() => Stage.Current.Service<CanvasStack>().Remove(this);
}
