namespace Ringtoon.Engine.Text;

/// <summary>Where a line sits in its box.</summary>
public enum TextAlign { Left, Center, Right }

/// <summary>How a text is set.</summary>
/// <param name="MaxLines">A longer text is cut with an ellipsis; 0 for no limit.</param>
public readonly record struct TextStyle(float Size, TextAlign Align = TextAlign.Center, int MaxLines = 0)
{
    public float LineHeight => Size * 1.25f;
}
