namespace Ringtoon.Engine.Text;

/// <summary>Where a line sits in its box.</summary>
public enum TextAlign
{
    Left,
    Center,
    Right,

    /// <summary>The lines start together, and the block that they make sits in the middle of the box.</summary>
    Block,
}

/// <summary>How a text is set.</summary>
/// <param name="MaxLines">A longer text is cut with an ellipsis; 0 for no limit.</param>
public readonly record struct TextStyle(float Size, TextAlign Align = TextAlign.Center, int MaxLines = 0)
{
    internal const float NormalSpacing = 1.25f;

    /// <summary>The height of a line as a multiple of the size; the letters sit in its middle.</summary>
    public float LineSpacing { get; init; } = NormalSpacing;

    public float LineHeight => Size * LineSpacing;
}
