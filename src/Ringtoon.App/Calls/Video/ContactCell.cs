using Ringtoon.App.Calls.Characters;

namespace Ringtoon.App.Calls.Video;

/// <summary>A character in a grid of callers, with a badge that goes when the character is unlocked, wherever that happens.</summary>
internal abstract class ContactCell : Component
{
    internal Image _imgAvatar = null!;
    internal Label _tmpName = null!;

    /// <summary>The lock badge.</summary>
    internal SceneObject _goAds = null!;

    protected CharacterInfoSO _characterInfoSO = null!;
    protected bool _isUnlocked;

    public void Setup(CharacterInfoSO character)
    {
        _characterInfoSO = character;
        _imgAvatar.Sprite = character.SprAvatar;
        _tmpName.Text = character.Name;
        RefreshLock(character);
    }

    public abstract void Select_OnClick();

    protected override void OnEnabled() => CharacterInfoSO.OnUnlocked += RefreshLock;

    protected override void OnDisabled() => CharacterInfoSO.OnUnlocked -= RefreshLock;

    private void RefreshLock(CharacterInfoSO whoever)
    {
        _isUnlocked = _characterInfoSO?.IsUnlocked() ?? false;
        _goAds.SetActive(!_isUnlocked);
    }
}
