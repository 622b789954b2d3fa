namespace Ringtoon.App.Calls.Chat;

/// <summary>Tells how much room a text field has left once it nears its limit, and jumps when what came had to be cut to fit.</summary>
internal sealed class UIRoomLeft : Component
{
    private const float JumpScale = 1.3f;
    private const float JumpSeconds = 0.3f;

    internal required TextField _field;

    /// <summary>Stands over the right end of the field's window while it shows.</summary>
    internal required AnchoredRect _mark;
    internal required Label _tmpRoom;

    /// <summary>It shows once no more than this is left.</summary>
    internal int _showFrom = 50;

    protected override void OnEnabled()
    {
        _field.Changed += Show;
        _field.Shortened += Jump;
    }

    protected override void OnFirstFrame() => Show(_field.Text);

    protected override void OnDisabled()
    {
        _field.Changed -= Show;
        _field.Shortened -= Jump;
    }

    private void Show(string text)
    {
        var room = _field.MaxLength - text.Length;
        var isShown = room <= _showFrom;
        _tmpRoom.Text = $"{room} left";
        _mark.SetObjectActive(isShown);
        _field.CoveredRight = isShown ? _mark.Size.X : 0;
    }

    private void Jump() => _mark.Transform.ScaleTo(1, JumpSeconds).From(new Vector3(JumpScale)).Eased(Ease.OutBack);
}
