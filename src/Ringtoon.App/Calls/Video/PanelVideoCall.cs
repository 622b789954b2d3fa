using System.Globalization;
using Ringtoon.App.Calls.Characters;
using Ringtoon.App.Calls.Video;
using Ringtoon.App.Screens;
using Ringtoon.Engine.Video;

/// <summary>The video call: a character's footage from edge to edge, until the user hangs up or the footage is over.</summary>
internal sealed partial class PanelVideoCall : PanelBase
{
    private const float LingerAfterFootage = 0.7f;

    internal required VideoPlayer m_VideoPlayer;
    internal required FrameTexture m_RenderTexture;

    /// <summary>Shown until the footage plays, and so for good if it never does.</summary>
    internal required Image m_LoadingImage;

    /// <summary>The words on the loading picture while the footage is on its way.</summary>
    internal required SceneObject _goConnecting;

    /// <summary>Takes their place, for a grown-up, when the footage can't play because there is no decoder.</summary>
    internal required SceneObject _goNoDecoder;

    internal Label _tmpTimeCall = null!;
    internal required SceneObject _goVideoCall;
    internal required SceneObject _goAudioCall;
    internal Image _imgVideo = null!;

    /// <summary>The look for on, then the look for off.</summary>
    internal required Sprite[] _sprVideoOnOffs;

    internal Image _imgMic = null!;

    /// <inheritdoc cref="_sprVideoOnOffs"/>
    internal required Sprite[] _sprMicOnOffs;

    internal SceneObject _btnSwitchCam = null!;
    internal required Image _imgBGAvatar;
    internal required Image _imgAvatar;
    internal Label _tmpName = null!;

    private Routine? _loading;
    private CharacterInfoSO _characterInfoSO = null!;
    private DateTime _timeStartCall;
    private TimeSpan _timeSpan;
    private bool _isInCall;
    private bool _isUseVideo = true;

    /// <summary>The want of a decoder is told once a run: after that, a grown-up knows, and a child's calls are not nagged.</summary>
    private bool _hasToldOfNoDecoder;

    /// <summary>A look only: no sound is ever captured.</summary>
    private bool _isUseMic = true;

    /// <summary>Says who is on the call; it comes before every show.</summary>
    public void Init(CharacterInfoSO character)
    {
        _characterInfoSO = character;
        character.ShowIn(_imgBGAvatar, _imgAvatar, _tmpName);
    }

    public override void Show(Action? callBack = null)
    {
        base.Show(callBack);

        // A frame late, because the ringing screen's hide is about to take the banner down.
        this.After(GameTime.Delta, () => MrecBannerController.I.ShowBanner()).InRealTime();
        AdsManager.Instance.IsCanShowAOAWhenBackToGame = false;
        if (!_isInCall)
        {
            m_VideoPlayer.Ended += OnCallEnded;
            m_VideoPlayer.Failed += OnFootageFailed;
        }

        _isInCall = true;
        ShowNoDecoder(false);
        m_VideoPlayer.Stream(_characterInfoSO);
        _loading?.Stop();
        _loading = this.Run(IE_Loading());

        _timeStartCall = GameTime.UtcNow;
        _timeSpan = TimeSpan.Zero;
        ShowTime(_timeSpan);
        SetMic(true);
        SetVideo(true);
        RequestCamera();
    }

    public override void Hide(Action? callBack = null)
    {
        base.Hide(callBack);
        m_LoadingImage.SetObjectActive(false);

        // Hidden in mid-call, so nobody has wound the footage down.
        if (_isInCall)
            m_VideoPlayer.Stop();

        _isInCall = false;
        m_RenderTexture.Release();
        m_VideoPlayer.Ended -= OnCallEnded;
        m_VideoPlayer.Failed -= OnFootageFailed;
        _webCam?.Stop();
        this.StopRoutines();
        this.CancelCalls();
    }

    public void Mic_OnClick()
    {
        SetMic(!_isUseMic);
        Feedback.Button();
        AnalyticsManager.LogButtonClick("PanelVideoCall_Mic");
    }

    /// <summary>Turns the video off or on. The footage plays on either way, so the character is still heard.</summary>
    public void Video_OnClick()
    {
        SetVideo(!_isUseVideo);
        RunCameraIfWanted();
        Feedback.Button();
        AnalyticsManager.LogButtonClick("PanelVideoCall_Video");
    }

    public void HangingUp_OnClick()
    {
        Feedback.Button();
        EndCall();
        AdsManager.Instance.ShowInterstitial(static () => { }, "PanelVideoCall_EndCall");
        AnalyticsManager.LogButtonClick("PanelVideoCall_HangUp");
    }

    public void EndCall()
    {
        _isInCall = false;
        this.StopRoutines();
        m_VideoPlayer.WindDown(m_RenderTexture).Forget();
        UIController.I.Hide<PanelVideoCall>();
        UIController.I.Get<PanelEndCall>().Init(_characterInfoSO);
        UIController.I.Show<PanelEndCall>();
    }

    public void CheckEndCall()
    {
        if (_isInCall)
            EndCall();
    }

    protected override void OnPhysicsStep()
    {
        if (!_isInCall)
            return;

        var elapsed = GameTime.UtcNow - _timeStartCall;
        if ((long)elapsed.TotalSeconds != (long)_timeSpan.TotalSeconds)
            ShowTime(elapsed);
        _timeSpan = elapsed;

        PoseCamera();
    }

    protected override void OnAppPaused(bool paused)
    {
        if (!paused && _isInCall)
            CallReturn.AllowAppOpenSoon(this);
    }

    private void OnCallEnded(VideoPlayer player) => this.CallLater(EndCall, LingerAfterFootage);

    /// <summary>Any other failure leaves the call as it is: the loading picture stays, and the timer runs.</summary>
    private void OnFootageFailed(VideoPlayer player, string reason)
    {
        if (_hasToldOfNoDecoder || !CallFootage.LacksDecoder)
            return;

        _hasToldOfNoDecoder = true;
        ShowNoDecoder(true);
    }

    private void ShowNoDecoder(bool show)
    {
        _goConnecting.SetActive(!show);
        _goNoDecoder.SetActive(show);
    }

    private IEnumerator<Wait> IE_Loading()
    {
        m_LoadingImage.SetObjectActive(true);
        yield return Wait.Until(() => m_VideoPlayer.IsPlaying);
        m_LoadingImage.SetObjectActive(false);
    }

    private void ShowTime(TimeSpan elapsed) => _tmpTimeCall.Text = elapsed.ToString(@"mm\:ss", CultureInfo.InvariantCulture);

    private void SetMic(bool on)
    {
        _isUseMic = on;
        _imgMic.Sprite = _sprMicOnOffs[on ? 0 : 1];
    }

    private void SetVideo(bool on)
    {
        _isUseVideo = on;
        _imgVideo.Sprite = _sprVideoOnOffs[on ? 0 : 1];
        _btnSwitchCam.SetActive(on);
        _goVideoCall.SetActive(on);
        _goAudioCall.SetActive(!on);
    }
}
