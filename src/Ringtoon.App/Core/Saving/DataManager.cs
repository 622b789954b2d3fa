using System.Diagnostics.CodeAnalysis;
using Ringtoon.Platform.Storage;

namespace Ringtoon.App.Core.Saving;

/// <summary>
/// Owns the persisted record. It writes it whole when the app is paused, loses the focus or quits, and soon after any change,
/// since a desktop may be killed without any of those first.
/// </summary>
internal sealed class DataManager : Singleton<DataManager>
{
    private const string KEYDATA = "KEY_DATA_101";

    /// <summary>How long after a change the record is written. The changes of a burst wait together for one write.</summary>
    private const float SaveDelaySeconds = 1;

    /// <summary>Said once when the record can't be written, and again only after it could be once more.</summary>
    internal const string CantSaveNotice = "Your chats can't be saved just now.\nWe'll keep trying!";

    /// <summary>Said once, at the start after the saved file could not be read at all; the file is kept, but nothing of it is used.</summary>
    internal const string StartedAfreshNotice = "The saved chats couldn't be read,\nso everything starts afresh.";

    /// <summary>Said once, at the start after a damaged part of the saved file was left out; it is kept, and all the rest is used.</summary>
    internal const string LostSomeNotice = "Some saved things couldn't be read,\nbut all the rest is here.";

    private SaveData _saveData = null!;
    private bool _isSavePending;

    /// <summary>The live record; readers change its fields in place, and whoever changes one calls <see cref="SaveSoon"/>.</summary>
    public SaveData SaveData
    {
        get => _saveData;
        set
        {
            _saveData = value;
            SaveSoon();
        }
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
        Logbook.Info($"Stored message {chat.MsgDatas.Count} of the chat with character {id}.");
        SaveSoon();
    }

    /// <param name="chatDatas">The live list, for reading only.</param>
    public bool GetDataChat(int id, [NotNullWhen(true)] out List<MessageData>? chatDatas)
    {
        chatDatas = _saveData.ChatDataDict.GetValueOrDefault(id)?.MsgDatas;
        return chatDatas is not null;
    }

    /// <summary>Writes the record within <see cref="SaveDelaySeconds"/> of real time, together with whatever else changes meanwhile.</summary>
    public void SaveSoon()
    {
        if (_isSavePending)
            return;

        _isSavePending = true;
        this.Run(IE_SaveSoon());
    }

    protected override void OnRegisterInstance()
    {
        base.OnRegisterInstance();
        Store.WriteFailed += TellCantSave;
        Init();

        // The store may have failed while the app started, before anyone was listening.
        if (Store.HasWriteFailed)
            TellCantSave();

        if (Store.StartedAfresh || Store.LostSome)
            this.Run(IE_Tell(Store.StartedAfresh ? StartedAfreshNotice : LostSomeNotice));
    }

    protected override void OnDestroyInstance()
    {
        base.OnDestroyInstance();
        Store.WriteFailed -= TellCantSave;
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

    private void TellCantSave() => this.Run(IE_Tell(CantSaveNotice));

    /// <remarks>Not before the main scene runs, so that the notice lies over no text of the loading page; and for long, as it tells
    /// a grown-up of their data.</remarks>
    private static IEnumerator<Wait> IE_Tell(string notice)
    {
        yield return Wait.Until(() => Static.IsInGame);
        Handset.Current.Kits.Toast.Show(notice, isLong: true);
    }

    private IEnumerator<Wait> IE_SaveSoon()
    {
        yield return Wait.RealSeconds(SaveDelaySeconds);

        // A save moment in between may have written it already.
        if (_isSavePending)
            Save();
    }

    /// <summary>Hands the store a copy, so that turning the record into text, which takes long for a long chat, is done elsewhere.</summary>
    private void Save()
    {
        _isSavePending = false;
        Store.SaveCopy(KEYDATA, _saveData.Copy());
    }

    private void DeleteData() => Store.Delete(KEYDATA);
}
