using Brixa.Rate;
using Ringtoon.App.Calls.Characters;
using Ringtoon.App.Calls.Chat;
using Ringtoon.App.Calls.Home;
using Ringtoon.App.Calls.Video;
using Ringtoon.App.Screens;

/// <summary>Keeps the phone alive: now and then, unless the user is busy, a character rings or writes.</summary>
internal sealed class PanelNotification : PanelBase
{
    private const int EventsPerCall = 5;

    internal required string[] _msgs;

    /// <summary>While one of these is shown, nobody rings or writes.</summary>
    internal required PanelBase[] _panelNotShowNotis;

    /// <summary>The shortest and the longest pause between two events, in seconds.</summary>
    internal required Vector2 _timeInterval;

    internal required UINotificationBoard _uiNotiBoard;

    public bool IsCanShowNoti() => !RateManager.I.IsShow && !_panelNotShowNotis.AnyShown();

    public void CheckIsCanShowNoti() => Logbook.Info($"{IsCanShowNoti()}");

    public void ComingCall() => CharacterConfig.I.GetRandomCall().Ring();

    public void ComingMessage()
    {
        Feedback.MessageReceived();
        var sender = CharacterConfig.I.GetRandomChat();
        var text = Chance.Pick(_msgs);
        _uiNotiBoard.Setup(sender, text);
        sender.Record(text, isMine: false);
        _uiNotiBoard.Show();
    }

    protected override void OnFirstFrame()
    {
        this.Run(IE_Cycle());
        OnEventShow += ShowPanelCallback;
    }

    protected override void OnDestroyed() => OnEventShow -= ShowPanelCallback;

    private void ShowPanelCallback()
    {
        if (!IsCanShowNoti())
            _uiNotiBoard.HideImmediate();
    }

    private IEnumerator<Wait> IE_Cycle()
    {
        while (true)
        {
            yield return Wait.Seconds(Chance.Between(_timeInterval.X, _timeInterval.Y));
            if (!IsCanShowNoti())
                continue;

            if (Chance.Integer(0, EventsPerCall) == 0)
                ComingCall();
            else
                ComingMessage();
        }
    }
}
