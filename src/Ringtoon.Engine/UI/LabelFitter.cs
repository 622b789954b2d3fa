namespace Ringtoon.Engine.UI;

/// <summary>Makes the label on its object as tall as its text, when asked to.</summary>
public sealed class LabelFitter : Element
{
    public float MinHeight { get; init; }

    /// <summary>The room above and below the text, taken together.</summary>
    public float Padding { get; init; }

    public void Fit() =>
        Rect.SizeDelta = Rect.SizeDelta with { Y = Math.Max(MinHeight, SceneObject.Get<Label>().Layout.Size.Y + Padding) };
}
