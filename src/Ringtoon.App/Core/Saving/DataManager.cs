using System.Diagnostics.CodeAnalysis;
using Ringtoon.Platform.Storage;

namespace Ringtoon.App.Core.Saving;

/// <summary>Owns the persisted record, and writes it whole when the app is paused, loses the focus or quits.</summary>
internal sealed class DataManager : Singleton<DataManager>
{
    private const string KEYDATA = "KEY_DATA_101";

    private SaveData _saveData = null!;

    /// <summary>The live record; readers change its fields in place.</summary>
    public SaveData SaveData
    {
        get => _saveData;
        set => _saveData = value;
    }

    private static ISaveStore Store => Handset.Current.Store;

    public void Init()
    {
        _saveData = Store.Load(KEYDATA, new SaveData());

        // Either this is the first start, or the store has just set an unreadable record aside.
        if (!Store.Has(KEYDATA))
            Save();
    }

    public void SaveChat(int id, string message, bool isMine)
    {
        if (!_saveData.ChatDataDict.TryGetValue(id, out var chat))
            _saveData.ChatDataDict[id] = chat = new ChatData();

        chat.MsgDatas.Add(new MessageData(message, isMine));
        chat.LastTimeChat = GameTime.UtcNow;
    }

    /// <param name="chatDatas">The live list, for reading only.</param>
    public bool GetDataChat(int id, [NotNullWhen(true)] out List<MessageData>? chatDatas)
    {
        chatDatas = _saveData.ChatDataDict.GetValueOrDefault(id)?.MsgDatas;
        return chatDatas is not null;
    }

    protected override void OnRegisterInstance()
    {
        base.OnRegisterInstance();
        Init();
    }

    protected override void OnAppPaused(bool paused)
    {
        if (paused)
            Save();
    }

    protected override void OnAppFocused(bool focused)
    {
        if (!focused)
            Save();
    }

    protected override void OnAppQuit() => Save();

    private void Save() => Store.Save(KEYDATA, _saveData);

    private void DeleteData() => Store.Delete(KEYDATA);
}
