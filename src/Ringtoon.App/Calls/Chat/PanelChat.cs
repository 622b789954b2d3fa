/*
 * Runs one conversation: stored messages are replayed as bubbles, one a frame, and new ones come
 * from the text field or the chips. Init picks the character and Show then rebuilds the column for
 * it, so they must run in that order. Bubbles go through CreateMessage, which places them at a
 * layout cursor, moves the cursor down by their line count and records the new ones. Typed
 * questions go to CallAPI and chips to AnswerBySuggestion; the answers come back through Deliver,
 * which checks that the character asked is still the one on screen.
 */
using Brixa.Rate;
using Ringtoon.App.Calls.Characters;
using Ringtoon.App.Calls.Chat;
using Ringtoon.App.Calls.Video;
using Ringtoon.App.Screens;
using Ringtoon.App.Screens.Audio;
using Ringtoon.App.Screens.Haptics;
using Ringtoon.Platform.Devices;

/// <summary>The text chat with one character: its bubbles, its suggestion chips and the field to type in.</summary>
internal sealed partial class PanelChat : PanelBase
{
    private const float FirstBubbleY = -100;
    private const float SpaceBelowCursor = 50;
    private const float ScrollSeconds = 0.5f;
    private const float ReplayDelay = 0.1f;

    internal required Image m_AvatarImage;
    internal required Label m_NameText;
    internal required TextField _tmpInput;
    internal required Button _btnSubmit;
    internal required Template<UIChatMessageGPT> _uiChatLeft;
    internal required Template<UIChatMessageGPT> _uiChatRight;

    /// <summary>The scroll content; it carries the <see cref="BubbleColumn"/>.</summary>
    internal required AnchoredRect _chatPanel;
    internal required SceneObject _typingGo;
    internal required SceneObject _undeliveredGo;

    /// <summary>Fills the conversation until its first message, with the character's picture.</summary>
    internal required SceneObject _welcomeGo;
    internal required Image _welcomeAvatar;
    internal required ScrollView _scrollRect;
    internal required Template<SuggestionUI> _suggestionPrefab;
    internal required AnchoredRect _suggestionPanel;

    /// <summary>Shown anew whenever the chips change, since the next chip then lies where the finger just was.</summary>
    internal required FadeGroup _suggestionGroup;
    internal required SceneObject _btnMoreSgt;
    internal required ScrollView _sgtScrollRect;
    internal float _spacePerChat = 200;
    internal float _spacePerLineChat = 25;

    /// <summary>
    /// Where the top of the next bubble goes. Y is negative and falls with each bubble, until Show
    /// puts it back to -100.
    /// </summary>
    private Vector3 _curPosChat = new(0, FirstBubbleY, 0);
    private Dictionary<string, string> _chatDict = [];
    /// <summary>
    /// True while a chip's answer is pending. Typed questions neither set nor read it.
    /// </summary>
    private bool _isAnswer;
    private CharacterInfoSO _characterInfoSO = null!;
    /// <summary>
    /// Null when the character shown had no stored messages; CreateMessage asks it whether older
    /// bubbles are still being laid out.
    /// </summary>
    private Routine? _replay;

    public SceneObject BtnMoreSgt => _btnMoreSgt;

    private BubbleColumn Bubbles => _chatPanel.SceneObject.Get<BubbleColumn>();

    /// <summary>Sets the screen up for a character; called before every show.</summary>
    public void Init(CharacterInfoSO character)
    {
        _characterInfoSO = character;
        m_NameText.Text = character.Name;
        m_AvatarImage.Sprite = _welcomeAvatar.Sprite = character.SprAvatar;
        foreach (var chip in _suggestionPanel.SceneObject.Children)
            chip.Destroy();

        _chatDict = [];
        foreach (var suggestion in character.MessageSgt.chatConfigs)
        {
            // A question listed twice gets one chip and keeps its first answer, since the answer
            // is later looked up by the question's text.
            if (_chatDict.TryAdd(suggestion.question, suggestion.anwser))
                _suggestionPrefab.Spawn(_suggestionPanel.SceneObject).Init(suggestion.question, OnChipTapped);
        }

        this.After(GameTime.RealDelta, () => _sgtScrollRect.NormalizedPosition = 1).InRealTime();
    }

    public override void Show(Action? callBack = null)
    {
        base.Show(callBack);
        MrecBannerController.I.ShowBanner();
        // The old replay must end before the column is cleared, or it would go on adding the
        // previous character's messages to the new chat.
        _replay?.Stop();
        _scrollRect.KillTweens();
        _chatPanel.AnchoredPosition = Vector2.Zero;
        MoveCursorTo(FirstBubbleY);
        _typingGo.SetActive(false);
        _undeliveredGo.SetActive(false);
        _btnMoreSgt.SetActive(false);
        Bubbles.Clear();
        DataManager.I.GetDataChat(_characterInfoSO.Id, out var history);
        _replay = history is { Count: > 0 } ? this.Run(SpawnChat(history)) : null;
        _welcomeGo.SetActive(_replay is null);
    }

    public override void Hide(Action? callBack = null) => base.Hide(callBack);

    public void Submit_OnClick() => Submit_OnClick(_tmpInput.Text);

    public void Submit_OnClick(string content)
    {
        // Only leading blanks go: "  hi " is sent as "hi ". Input of nothing but blanks becomes
        // empty and is not sent, though the field is still cleared and the events logged.
        var question = content.TrimStart();
        if (question.Length > 0)
        {
            CreateMyMessage(question, isCreated: true);
            _typingGo.SetActive(true);
            CallAPI(question);
        }

        _tmpInput.Text = "";
        AnalyticsManager.Instance.LogEvent("Chat_By_GPT");
        AnalyticsManager.LogButtonClick("PanelChat_SubmitGPT");
    }

    /// <param name="isCreated">Whether the message is new, and so also announced and stored.</param>
    public void CreateMyMessage(string msg, bool isCreated) => CreateMessage(msg, isMine: true, isCreated);

    /// <inheritdoc cref="CreateMyMessage"/>
    public void CreateReceiverMessage(string msg, bool isCreated) => CreateMessage(msg, isMine: false, isCreated);

    /// <summary>While one suggestion waits for its answer, another gets its bubble but no answer.</summary>
    public void CreateMyMessageBySuggestion(string msg)
    {
        CreateMyMessage(msg, isCreated: true);
        if (_isAnswer)
            return;

        _isAnswer = true;
        _typingGo.SetActive(true);
        this.Run(AnswerBySuggestion(msg));
    }

    /// <summary>Moves the layout cursor past a bubble of so many lines, and scrolls to the bottom.</summary>
    public void CalculatorNewChatPos(int numLine)
    {
        // With the default spacings, a two-line bubble at -100 moves the cursor by 200 + 2 * 25 to
        // -350.
        MoveCursorTo(_curPosChat.Y - (_spacePerChat + _spacePerLineChat * numLine));
        // A scroll still under way from the previous bubble would pull against the new one.
        _scrollRect.KillTweens();
        _scrollRect.TweenTo(() => _scrollRect.NormalizedPosition, value => _scrollRect.NormalizedPosition = value, 0, ScrollSeconds);
    }

    public void CallVideoOnClick()
    {
        SoundManager.I.PlaySFX(TypeSound.SFX_Click);
        HapticManager.I.PlayHaptic(HapticPreset.LightImpact);
        // Ring is bound to the character on screen at the tap, before the advert, not to the one
        // there when the advert ends.
        AfterInterstitial("PanelChat_Call", _characterInfoSO.Ring);
    }

    public void Back_OnClick()
    {
        Feedback.Button();
        AfterInterstitial("PanelChat_Back", () =>
        {
            // The panel is hidden before the contact list is sorted again, as messages recorded
            // here can have changed which chat is the latest.
            RateManager.I.CheckShowRate();
            UIController.I.Hide<PanelChat>();
            UIController.I.Get<PanelMessageContact>().SortByTimeChat();
        });
    }

    public void MoreSgt_OnClick()
    {
        Feedback.Button();
        AfterInterstitial("PanelChat_MoreSgt", () =>
        {
            _btnMoreSgt.SetActive(false);
            // Used chips were only switched off, not destroyed, so switching on all children
            // brings back the full set.
            foreach (var chip in _suggestionPanel.SceneObject.Children)
                chip.SetActive(true);
            _suggestionGroup.Arrive();
            RateManager.I.CheckShowRate();
        });
    }

    protected override void OnFirstFrame()
    {
        _levelBot = AnswerLevel;
        _curPosChat.Y = FirstBubbleY;
        _tmpInput.Submitted += Submit_OnClick;
        _btnSubmit.Clicked += Submit_OnClick;
    }

    private static void AfterInterstitial(string button, Action move)
    {
        // The move is handed over as a callback rather than run here, so code after this call must
        // not count on it having happened.
        AdsManager.Instance.ShowInterstitial(move, placement: button);
        AnalyticsManager.LogButtonClick(button);
    }

    private void OnChipTapped(string question)
    {
        _suggestionGroup.Arrive();
        CreateMyMessageBySuggestion(question);
        AnalyticsManager.Instance.LogEvent("Chat_By_SGT");
    }

    /// <summary>A message of nothing but blanks is no message: it makes no bubble and is not stored.</summary>
    private void CreateMessage(string msg, bool isMine, bool isCreated)
    {
        if (string.IsNullOrWhiteSpace(msg))
            return;

        // A replay reads the live history, so it comes to a new message by itself, after the older ones.
        if (!isCreated || _replay is not { IsRunning: true })
        {
            // The bubble has to be added before the cursor moves: it takes the present position,
            // and its line count is known only once its text is set.
            var bubble = Bubbles.Add(isMine ? _uiChatRight : _uiChatLeft, _curPosChat.AsVector2(), msg);
            CalculatorNewChatPos(bubble.GetNumLine());
            if (isCreated)
                bubble.PopIn();
        }

        if (!isCreated)
            return;

        _welcomeGo.SetActive(false);
        _undeliveredGo.SetActive(false);
        if (isMine)
            Feedback.MessageSent();
        else
            Feedback.MessageReceived();
        // During a replay this is the step that gets a new message shown at all, because no bubble
        // was made for it above.
        _characterInfoSO.Record(msg, isMine);
    }

    private void MoveCursorTo(float y)
    {
        _curPosChat.Y = y;
        // The content must grow with the cursor, or the newest bubbles would lie beyond the scroll
        // range. A cursor at -350 gives a height of 400.
        _chatPanel.SizeDelta = _chatPanel.SizeDelta with { Y = Math.Abs(y) + SpaceBelowCursor };
    }

    private IEnumerator<Wait> SpawnChat(List<MessageData> history)
    {
        yield return Wait.Seconds(ReplayDelay);
        // Count is read again on each pass, so messages stored meanwhile are reached too. A
        // foreach would throw as soon as the list grew.
        for (var i = 0; i < history.Count; i++)
        {
            CreateMessage(history[i].message, history[i].isMine, isCreated: false);
            yield return Wait.EndOfFrame;
        }
    }

    private IEnumerator<Wait> AnswerBySuggestion(string question)
    {
        // Taken before the wait, since Init can replace the field while the answer is pending.
        var asked = _characterInfoSO;
        var answer = "";
        if (_chatDict.TryGetValue(question, out var canned))
        {
            yield return Wait.Seconds(CannedAnswerDelay);
            answer = canned.Replace("@", asked.Name);
        }

        // An unknown question arrives here with an empty answer, which makes no bubble but still
        // lets Deliver switch off the typing indicator.
        Deliver(asked, answer);
        _isAnswer = false;
    }
}
