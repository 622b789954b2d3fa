/*
 * Shows one question as a tappable chip and passes it to the callback given to Init. Used chips
 * are switched off rather than destroyed, so PanelChat can bring them back through the button that
 * the last one reveals.
 */
namespace Ringtoon.App.Calls.Chat;

/// <summary>A chip with a ready-made question; it goes away when it is used.</summary>
internal sealed class SuggestionUI : Component
{
    public const float Width = 875;
    public const float HeightBesideLabel = 25;

    internal required AnchoredRect _bounds;
    internal required Label _tmpContent;
    internal required LabelFitter _sizeFitter;
    internal required Button _button;

    public void Init(string msg, Action<string> callback)
    {
        _tmpContent.Text = msg;
        _sizeFitter.Fit();
        _button.Clicked += () => Select(msg, callback);
        // Fit has to come first, because the height is read from the label: 40 gives 65.
        _bounds.SizeDelta = new Vector2(Width, _tmpContent.Rect.Size.Y + HeightBesideLabel);
    }

    /// <summary>How many chips are left, this one included.</summary>
    public int GetCountChildActiveInParent() => SceneObject.Parent!.Children.Count(child => child.IsSwitchedOn);

    private void Select(string question, Action<string> callback)
    {
        AnalyticsManager.LogButtonClick("SuggestionUI_Select");
        callback(question);
        // Counted while this chip is still on, so one means the last.
        if (GetCountChildActiveInParent() == 1)
            UIController.I.Get<PanelChat>().BtnMoreSgt.SetActive(true);
        SetObjectActive(false);
    }
}
