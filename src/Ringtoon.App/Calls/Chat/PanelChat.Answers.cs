using System.Globalization;
using Ringtoon.App.Calls.Characters;
using Ringtoon.App.Calls.Chat;

// Where the answer to a typed question comes from: the canned name answer, or the chat-answer service.
internal sealed partial class PanelChat
{
    private const int AnswerLevel = 2;
    private const float CannedAnswerDelay = 1;

    private static readonly string[] NameQuestionMarks = ["your name", "who are you", "who you are", "/"];

    /// <summary>The seconds before each further attempt at a failed question; when they are used up, it is given up.</summary>
    private static readonly float[] RetryPauses = [1, 2, 4];

    private byte[] _dataCert = [];
    private CancellationTokenSource _cts = null!;
    private ChatAnswerClient _client = null!;
    private int _levelBot;

    /// <summary>The way to the service; a rehearsal can put delays and failures in it.</summary>
    public AskChatService Ask { get; set; } = null!;

    public void CallAPI(string text)
    {
        var asked = _characterInfoSO;
        if (NameQuestionMarks.Any(text.ToLowerInvariant().Contains))
            this.CallLater(() => FakeAnswer(asked), CannedAnswerDelay);
        else
            Send(asked, text, failures: 0);
    }

    public void CallAPI(string prompt, Action<string> callBackSuccess, Action callBackError)
    {
        var level = _levelBot.ToString(CultureInfo.InvariantCulture);
        CallAPI(prompt, level, Handset.Current.DeviceId, callBackSuccess, callBackError).Forget();
    }

    /// <summary>Makes one request, and calls one of the handlers on the main thread.</summary>
    public async Task CallAPI(string prompt, string level, string user, Action<string> callBackSuccess, Action callBackError)
    {
        var answer = await Ask(prompt, level, user, _cts.Token);
        _cts.Token.ThrowIfCancellationRequested();
        if (answer is null)
            callBackError();
        else
            callBackSuccess(answer);
    }

    public void FakeAnswer() => FakeAnswer(_characterInfoSO);

    protected override void OnWake()
    {
        base.OnWake();
        _cts = new CancellationTokenSource();
        _dataCert = Handset.Current.Web.ReadChatCertificate();
        _client = new ChatAnswerClient(Handset.Current.Web, _dataCert);
        Ask = _client.Ask;
    }

    protected override void OnDestroyed()
    {
        _cts.Cancel();
        _client.Dispose();
    }

    private void FakeAnswer(CharacterInfoSO asked)
    {
        var opening = Chance.Integer(0, 2) == 1 ? "I am " : "My name is ";
        Deliver(asked, $"{opening}{asked.Name}.");
    }

    private void Send(CharacterInfoSO asked, string question, int failures) =>
        CallAPI(question, answer => Deliver(asked, answer), () => RetryOrGiveUp(asked, question, failures));

    private void RetryOrGiveUp(CharacterInfoSO asked, string question, int failures)
    {
        if (failures < RetryPauses.Length)
        {
            this.CallLater(() => Send(asked, question, failures + 1), RetryPauses[failures]);
        }
        else if (asked == _characterInfoSO)
        {
            _typingGo.SetActive(false);
            _undeliveredGo.SetActive(true);
        }
    }

    /// <summary>Shows an answer; if the screen has moved on to another character, it goes quietly into its own history.</summary>
    private void Deliver(CharacterInfoSO asked, string answer)
    {
        if (asked == _characterInfoSO)
        {
            CreateReceiverMessage(answer, isCreated: true);
            _typingGo.SetActive(false);
        }
        else if (!string.IsNullOrWhiteSpace(answer))
        {
            asked.Record(answer, isMine: false);
        }
    }
}
