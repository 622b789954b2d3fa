using Ringtoon.App.Calls.Characters;
using Ringtoon.App.Screens;

namespace Ringtoon.App.Calls.Chat;

/// <summary>A row of the chat contact list: one character, a preview of the last message, and a lock until it is first opened.</summary>
internal sealed class UIMessageContact : Component
{
    internal required Image m_AvatarImage;
    internal required Image m_StatusImage;
    internal required Label m_NameText;
    internal required Label m_MessageText;

    /// <summary>The status icon of a row that has a preview.</summary>
    internal required Sprite m_ActiveSprites;

    /// <summary>The lock badge.</summary>
    internal required SceneObject _goAds;

    private Button _button = null!;
    private bool _isActive;
    private CharacterInfoSO _characterInfoSO = null!;
    private bool _isUnlocked;

    public void Setup(CharacterInfoSO character)
    {
        _characterInfoSO = character;
        m_NameText.Text = character.Name;
        m_AvatarImage.Sprite = character.SprAvatar;
        RefreshLock();
    }

    /// <summary>Previews the last line of a message.</summary>
    public void UpdateMessage(string msg)
    {
        m_MessageText.Text = msg[(msg.LastIndexOf('\n') + 1)..];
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
            _characterInfoSO.Unlock();
            Setup(_characterInfoSO);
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

    protected override void OnEnabled()
    {
        CharacterInfoSO.OnUnlocked += OnAnyUnlocked;

        // While a search hid the row, it heard of no unlocks.
        RefreshLock();
    }

    protected override void OnDisabled() => CharacterInfoSO.OnUnlocked -= OnAnyUnlocked;

    private void OnAnyUnlocked(CharacterInfoSO character) => RefreshLock();

    private void RefreshLock()
    {
        if (_characterInfoSO is null)
            return;

        _isUnlocked = _characterInfoSO.IsUnlocked();
        _goAds.SetActive(!_isUnlocked);
    }

    private void OpenChat()
    {
        UIController.I.Get<PanelMessageContact>().ResetDisplay();
        UIController.I.Get<PanelChat>().Init(_characterInfoSO);
        UIController.I.Show<PanelChat>();
    }
}
