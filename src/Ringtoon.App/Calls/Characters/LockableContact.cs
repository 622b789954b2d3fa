namespace Ringtoon.App.Calls.Characters;

/// <summary>A character in a list or a grid, with a badge that goes when the character is unlocked, wherever that happens.</summary>
internal abstract class LockableContact : Component
{
    /// <summary>The lock badge.</summary>
    internal SceneObject _goAds = null!;

    protected CharacterInfoSO _characterInfoSO = null!;
    protected bool _isUnlocked;

    public virtual void Setup(CharacterInfoSO character)
    {
        _characterInfoSO = character;
        RefreshLock();
    }

    protected override void OnEnabled()
    {
        CharacterInfoSO.OnUnlocked += OnAnyUnlocked;

        // While it was switched off, by a search or with its screen, it heard of no unlocks.
        RefreshLock();
    }

    protected override void OnDisabled() => CharacterInfoSO.OnUnlocked -= OnAnyUnlocked;

    protected void UnlockOwn()
    {
        _characterInfoSO.Unlock();
        Setup(_characterInfoSO);
    }

    private void OnAnyUnlocked(CharacterInfoSO character) => RefreshLock();

    private void RefreshLock()
    {
        if (_characterInfoSO is null)
            return;

        _isUnlocked = _characterInfoSO.IsUnlocked();
        _goAds.SetActive(!_isUnlocked);
    }
}
