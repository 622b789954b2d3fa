namespace Ringtoon.App.Utilities.Display;

/// <summary>Keeps an icon beside a text, reckoning every character equally wide.</summary>
internal sealed class AlignIconByText : Component
{
    internal required Label _tmp;
    internal Transform? _icon;
    internal float _offsetStart;
    internal float _spaceOneText;

    public void SetText(string str)
    {
        _tmp.Text = str;
        _icon?.LocalPosition = _icon.LocalPosition with { X = _offsetStart + _spaceOneText * str.Length };
    }

    /// <summary>For an author: places the icon for the present text.</summary>
    public void Test() => SetText(_tmp.Text);
}
