namespace Ringtoon.Engine.UI;

/// <summary>Fades its object and everything below it, and can make them deaf to the pointer.</summary>
public sealed class FadeGroup : Element
{
    /// <summary>At 0 the group also lets the pointer through.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>When cleared, the group's hit areas still stop the pointer, but nothing answers it.</summary>
    public bool Interactable { get; set; } = true;
}
