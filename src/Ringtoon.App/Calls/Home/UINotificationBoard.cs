using Ringtoon.App.Calls.Characters;
using Ringtoon.App.Calls.Chat;
using Ringtoon.App.Screens;

namespace Ringtoon.App.Calls.Home;

/// <summary>The banner that slides in with a pretend message, and opens its chat when tapped.</summary>
internal sealed class UINotificationBoard : Component
{
    private const float ShownSeconds = 3.5f;
    private const string SelectButton = "UINotificationBoard_Select";

    internal required UIMove _uiMove;
    internal required Image _imgAvatar;
    internal required Label _tmpName;
    internal required Label _tmpMsg;

    private CharacterInfoSO _characterInfoSO = null!;

    public void Setup(CharacterInfoSO character, string msg)
    {
        _characterInfoSO = character;
        _imgAvatar.Sprite = character.SprAvatar;
        _tmpName.Text = character.Name;
        _tmpMsg.Text = msg;
    }

    public void Show()
    {
        this.StopRoutines();
        _uiMove.Show();
        this.Run(IE_HideLater());
    }

    public void HideImmediate()
    {
        this.StopRoutines();
        _uiMove.HideImmediate();
    }

    public void Select_OnClick()
    {
        if (UIController.I.Get<PanelSetting>().IsShow)
            UIController.I.Hide<PanelSetting>();

        this.StopRoutines();
        _uiMove.Hide();
        Feedback.Button();
        AdsManager.Instance.ShowInterstitial(_characterInfoSO.OpenChat, placement: SelectButton);
        AnalyticsManager.LogButtonClick(SelectButton);
    }

    private IEnumerator<Wait> IE_HideLater()
    {
        yield return Wait.Seconds(ShownSeconds);
        _uiMove.Hide();
    }
}
