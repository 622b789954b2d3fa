using Ringtoon.App.Calls.Characters;
using Ringtoon.App.Calls.Chat;
using Ringtoon.App.Screens;

/// <summary>The messenger's contact list: a row for each character, the latest chat first, and a search by name.</summary>
internal sealed class PanelMessageContact : PanelBase
{
    internal required TextField m_SearchInputField;

    /// <summary>A row for each character of the chat line-up, in its order.</summary>
    internal required UIMessageContact[] m_ChatBoxs;

    /// <summary>Shown while the search matches no name.</summary>
    internal required SceneObject _noMatchGo;

    private Dictionary<string, UIMessageContact> _chatBoxDict = [];

    /// <summary>Binds the rows to the line-up; the scene runs it before the list or the chat is used.</summary>
    public void SetupUI()
    {
        _chatBoxDict = [];
        foreach (var (index, character) in CharacterConfig.I.CharacterInfoMsgs.Index())
        {
            var row = m_ChatBoxs[index];
            row.Setup(character);
            _chatBoxDict.Add(character.Name, row);
            if (DataManager.I.GetDataChat(character.Id, out var history) && history is [.., var last])
                row.UpdateMessage(last.message);
        }

        SortByTimeChat();
    }

    public override void Show(Action? callBack = null)
    {
        base.Show(callBack);
        ResetDisplay();
        SortByTimeChat();
    }

    public void ResetDisplay()
    {
        m_SearchInputField.Text = "";
        Search("");
    }

    public void Search(string keyWord)
    {
        foreach (var (name, row) in _chatBoxDict)
            row.SetObjectActive(name.Contains(keyWord, StringComparison.OrdinalIgnoreCase));
        _noMatchGo.SetActive(!_chatBoxDict.Values.Any(row => row.SceneObject.IsSwitchedOn));
    }

    public void UpdateChatBox(string name, string msg) => _chatBoxDict.GetValueOrDefault(name)?.UpdateMessage(msg);

    public void SortByTimeChat()
    {
        var newestFirst = CharacterConfig.I.CharacterInfoMsgs.OrderByDescending(character => character.GetLastTimeChat());
        foreach (var (position, character) in newestFirst.Index())
            _chatBoxDict.GetValueOrDefault(character.Name)?.SceneObject.MoveAmongSiblings(position);
    }

    public void Back_OnClick()
    {
        Feedback.Button();
        AnalyticsManager.LogButtonClick("PanelMessageContact_Back");
        AdsManager.Instance.ShowInterstitial(() => Hide(), "PanelMessageContact_Back");
    }

    protected override void OnFirstFrame() => m_SearchInputField.Changed += Search;
}
