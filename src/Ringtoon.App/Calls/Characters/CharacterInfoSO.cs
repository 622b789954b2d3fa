namespace Ringtoon.App.Calls.Characters;

/// <summary>One character who can be called and chatted with.</summary>
internal sealed class CharacterInfoSO : DataAsset
{
    public static Action<CharacterInfoSO>? OnUnlocked;

    /// <summary>Its position in the call line-up, and the key of its unlock flag and chat history.</summary>
    internal int _id;

    /// <summary>Its position in the chat line-up.</summary>
    internal int _sortingOrderMsg;

    internal required string _name;
    internal bool _isDefault;
    internal required Sprite _sprAvatar;
    internal required Sprite _sprBG;

    /// <summary>Footage file names; the first is the one that calls stream.</summary>
    internal string[] _videoLinks = [];

    internal required MessageSgtInfoSO _messageSgt;
    internal FootageClip[] _videoClips = [];

    private int _countRandomVideoLink;

    static CharacterInfoSO() => RunState.OnReset(() => OnUnlocked = null);

    public int Id
    {
        get => _id;
        set => _id = value;
    }

    public int SortingOrderMsg
    {
        get => _sortingOrderMsg;
        set => _sortingOrderMsg = value;
    }

    public string Name => _name;

    public Sprite SprAvatar => _sprAvatar;

    public Sprite SprBG => _sprBG;

    public string[] VideoLinks => _videoLinks;

    public MessageSgtInfoSO MessageSgt => _messageSgt;

    private string UnlockKey => $"CharacterInfoSO_IsUnlocked_{_id}";

    public bool IsUnlocked() => _isDefault || Handset.Current.Store.Load(UnlockKey, false);

    public void Unlock()
    {
        Handset.Current.Store.Save(UnlockKey, true);
        OnUnlocked?.Invoke(this);
    }

    /// <summary>The time of the last message; a chat that never took place looks older the later it stands in the line-up.</summary>
    public DateTime GetLastTimeChat() =>
        DataManager.I.SaveData.ChatDataDict.GetValueOrDefault(_id)?.LastTimeChat ?? GameTime.UtcNow.AddDays(-(_sortingOrderMsg + 1));

    public FootageClip GetRandomVideo() => Chance.Pick(_videoClips);

    /// <summary>The links come out in turn.</summary>
    public string GetRandomVideoLink() => _videoLinks[_countRandomVideoLink++ % _videoLinks.Length];

    public void Gen_VideoLink() => _videoLinks = [.. _videoClips.Select(clip => clip.AssetName + ".mp4")];

    public void Gen_Name()
    {
        if (_videoLinks.Length > 0)
            _name = AssetName;
    }
}
