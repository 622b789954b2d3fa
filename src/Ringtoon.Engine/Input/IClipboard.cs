namespace Ringtoon.Engine.Input;

/// <summary>The text that the system holds for pasting.</summary>
public interface IClipboard
{
    string Text { get; set; }
}
