namespace Ringtoon.App.Calls.Chat;

/// <summary>One message's bubble, which sizes itself to its text.</summary>
internal sealed class UIChatMessageGPT : Component
{
    public const float HeightPerLine = 62.5f;
    public const float HeightBesideLines = 35;
    public const float PopSeconds = 0.25f;

    private const float WidthPerCharacter = 5;
    private const float PopScale = 0.7f;

    /// <summary>Its width in the template is the widest that a bubble gets.</summary>
    internal required AnchoredRect _messageBounds;

    /// <summary>Set as one block in the middle of the bubble, so that the text sits evenly in it at any length.</summary>
    internal required Label _tmpContent;

    /// <summary>The whole message, of which the label may show only the beginning.</summary>
    private string _message = "";

    /// <summary>Shows the message, or, of a message longer than any that the app makes, its beginning.</summary>
    public void Init(string msg)
    {
        _message = msg;
        _tmpContent.Text = MessageExcerpt.Of(msg, 0, MessageExcerpt.BubbleLength);
        var layout = _tmpContent.Layout;
        var width = _messageBounds.SizeDelta.X;
        if (layout.LineCount == 1)
            width = Math.Min(width, layout.Size.X + WidthPerCharacter * _tmpContent.Text.Length);

        _messageBounds.SizeDelta = new Vector2(width, layout.LineCount * HeightPerLine + HeightBesideLines);
    }

    public bool IsNoMessage() => string.IsNullOrWhiteSpace(_tmpContent.Text);

    public int GetNumLine() => _tmpContent.Layout.LineCount;

    public void Hide() => SetObjectActive(false);

    public void PopIn() => Transform.ScaleTo(1, PopSeconds).From(new Vector3(PopScale)).Eased(Ease.OutBack);

    public void CoppyToClipbroad_OnClick() => Stage.Current.Service<Keyboard>().Clipboard.Text = _message;
}
