using Ringtoon.App.Calls.Characters;
using Ringtoon.App.Screens;

namespace Ringtoon.App.Calls.Chat;

/// <summary>A row of the chat contact list: one character, a preview of the last message, and a lock until it is first opened.</summary>
internal sealed class UIMessageContact : LockableContact
{
    /// <summary>Far more than the one line of the preview holds.</summary>
    private const int PreviewLength = 200;

    internal required Image m_AvatarImage;
    internal required Image m_StatusImage;
    internal required Label m_NameText;
    internal required Label m_MessageText;

    /// <summary>The status icon of a row that has a preview.</summary>
    internal required Sprite m_ActiveSprites;

    private Button _button = null!;
    private bool _isActive;

    public override void Setup(CharacterInfoSO character)
    {
        base.Setup(character);
        m_NameText.Text = character.Name;
        m_AvatarImage.Sprite = character.SprAvatar;
    }

    /// <summary>Previews the last line of a message, or the beginning of a line too long for it.</summary>
    public void UpdateMessage(string msg)
    {
        m_MessageText.Text = MessageExcerpt.Of(msg, msg.LastIndexOf('\n') + 1, PreviewLength);
        if (!_isActive)
            m_StatusImage.Sprite = m_ActiveSprites;
        _isActive = true;
    }

    public void OpenOnClick()
    {
        if (_isUnlocked)
        {
            AdsManager.Instance.ShowInterstitial(OpenChat, "SelectChat");
            AnalyticsManager.Instance.LogEvent("SelectChat", "NameChar", _characterInfoSO.AssetName);
        }
        else
        {
            UnlockOwn();
            OpenChat();
        }

        Feedback.Button();
        AnalyticsManager.LogButtonClick("UIMessageContact_Select");
    }

    protected override void OnWake()
    {
        _button = SceneObject.Get<Button>();
        _button.Clicked += OpenOnClick;
    }

    private void OpenChat()
    {
        UIController.I.Get<PanelMessageContact>().ResetDisplay();
        _characterInfoSO.OpenChat();
    }
}
