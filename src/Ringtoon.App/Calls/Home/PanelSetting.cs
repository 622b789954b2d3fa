using Ringtoon.App.Screens;

/// <summary>The settings panel, which opens over the home screen.</summary>
internal sealed class PanelSetting : PanelBase
{
    public void Setting_OnClick()
    {
        Show();
        Feedback.Button();
    }

    public void Close_OnClick()
    {
        Hide();
        Feedback.Button();
    }
}
