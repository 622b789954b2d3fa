using Brixa.Rate;
using MiniGame;
using Ringtoon.App.Calls.Characters;
using Ringtoon.App.Calls.Video;
using Ringtoon.App.Screens;
using Ringtoon.Engine.Video;

namespace Ringtoon.App.MiniGames.Host;

/// <summary>The pretend call that lies over a mini-game. It starts the first round once its footage plays, or has failed.</summary>
internal sealed class UICallInGame : Component
{
    /// <summary>Covers the window while the footage loads.</summary>
    internal required SceneObject cover;

    internal required VideoPlayer m_VideoPlayer;
    internal required FrameTexture m_RenderTexture;
    internal required Image m_LoadingImage;
    internal required PhoneCamera phoneCamera;
    internal required UIContainerVideoCall uIContainerVideoCall;
    internal required UIAudioCall uIAudioCall;

    /// <summary>The end board, behind the suggested games.</summary>
    internal required SceneObject bottomBoard;

    internal required SceneObject _goVideoCall;
    internal required SceneObject _btnSwitchCam;
    internal required Image _imgVideo;
    internal required Image _imgMic;

    /// <summary>Each holds the look for on, then that for off.</summary>
    internal required Sprite[] _sprVideoOnOffs;
    internal required Sprite[] _sprMicOnOffs;

    internal required UISuggestGame uISuggestGame;

    /// <summary>The call's buttons, which show during play.</summary>
    internal required SceneObject containerBottom;

    /// <summary>There is one only while the first round waits for the footage.</summary>
    private Routine? _loading;

    private CharacterInfoSO _characterInfoSO = null!;
    private bool _isInCall;
    private bool _isUseVideo = true;
    private bool _isUseMic = true;

    /// <summary>Whether the pretend call runs: from its start until it is hung up or left.</summary>
    public bool IsInCall => _isInCall;

    public static void ShowSmallBanner()
    {
        MrecBannerController.I.HideBanner();
        MrecBannerController.I.ShowSmallBanner();
    }

    public void Setup() => uISuggestGame.Setup();

    public void Init(CharacterInfoSO characterInfoSO)
    {
        _characterInfoSO = characterInfoSO;
        uIAudioCall.Setup(characterInfoSO);
        uIContainerVideoCall.Setup(characterInfoSO);
    }

    public void SetPlayingGame()
    {
        uIContainerVideoCall.SetVideoCallCornerLeftTop();
        SetFinished(false);
        ShowVideoCall();
    }

    public void Show()
    {
        ShowSmallBanner();
        phoneCamera.RequestCameraPermission();
        _isInCall = _isUseMic = _isUseVideo = true;

        m_VideoPlayer.IsLooping = true;
        _loading = this.Run(IE_Loading(m_VideoPlayer.Stream(_characterInfoSO)));

        ShowButtons();
        ShowVideoCall();
    }

    public void SetFinishGame()
    {
        uIContainerVideoCall.SetVideoCallFullScreen();
        SetFinished(true);
        MrecBannerController.I.ShowBanner();
        RateManager.I.CheckShowRate();
    }

    public void ShowBottomBoard(bool show) => bottomBoard.SetActive(show);

    public void ShowVideoCall()
    {
        var isAudioOnly = uIContainerVideoCall.IsVideoCallFullScreen && !_isUseVideo;
        _goVideoCall.SetActive(!isAudioOnly);
        uIContainerVideoCall.ShowVideoRawImage(m_VideoPlayer.IsPlaying && _isUseVideo);
        uIAudioCall.SetObjectActive(isAudioOnly);
    }

    /// <summary>Ends the footage and the camera. A round that is running goes on, and one that is waiting is not started.</summary>
    public void EndCall()
    {
        _isInCall = false;
        StopLoading();
        m_VideoPlayer.WindDown(m_RenderTexture).Forget();
        phoneCamera.StopCamera();
        ShowVideoCall();
    }

    /// <summary>Takes the overlay off the screen, with the footage and the camera stopped at once.</summary>
    public void Close()
    {
        _isInCall = false;
        m_VideoPlayer.Stop();
        m_RenderTexture.Release();
        phoneCamera.StopCamera();
        SetObjectActive(false);
    }

    /// <remarks>This and the video button stay after a hang-up, but then they bring no camera back.</remarks>
    public void SwitchCam_OnClick()
    {
        Acknowledge("PanelPlayGame_SwitchCam");
        if (_isInCall)
            phoneCamera.NextCamera();
    }

    public void Mic_OnClick()
    {
        Acknowledge("PanelPlayGame_Mic");
        _isUseMic = !_isUseMic;
        ShowButtons();
    }

    public void Video_OnClick()
    {
        Acknowledge("PanelPlayGame_Video");
        _isUseVideo = !_isUseVideo;
        ShowButtons();
        ShowVideoCall();
        if (_isUseVideo && _isInCall)
            phoneCamera.RequestCameraPermission();
        else
            phoneCamera.StopCamera();
    }

    public void HangUp_OnClick()
    {
        Acknowledge("PanelPlayGame_HangUp");
        EndCall();
    }

    protected override void OnEnabled() => m_VideoPlayer.Failed += OnFootageFailed;

    protected override void OnDisabled() => m_VideoPlayer.Failed -= OnFootageFailed;

    protected override void OnAppPaused(bool paused)
    {
        if (!paused && _isInCall && !AdsManager.Instance.IsCanShowAOAWhenBackToGame)
            CallReturn.AllowAppOpenSoon(this);
    }

    private static void Acknowledge(string buttonName)
    {
        Feedback.Button();
        AnalyticsManager.LogButtonClick(buttonName);
    }

    private IEnumerator<Wait> IE_Loading(bool hasFootage)
    {
        ShowLoading(true);

        // At least a frame: the pick names the caller to the round only after it has started the call.
        do
            yield return Wait.NextFrame;
        while (hasFootage && !m_VideoPlayer.IsPlaying);

        StartRound();
    }

    private void OnFootageFailed(VideoPlayer player, string reason)
    {
        // Footage that breaks off later only leaves the window; the round has its clock already.
        if (_loading is null)
            ShowVideoCall();
        else
            StartRound();
    }

    private void StartRound()
    {
        StopLoading();
        ShowVideoCall();
        MiniGameManager.Instance.StartPlay();
    }

    private void StopLoading()
    {
        _loading?.Stop();
        _loading = null;
        ShowLoading(false);
    }

    private void ShowLoading(bool show)
    {
        cover.SetActive(show);
        m_LoadingImage.SetObjectActive(show);
    }

    private void SetFinished(bool isFinished)
    {
        ShowBottomBoard(isFinished);
        uISuggestGame.SetObjectActive(isFinished);
        containerBottom.SetActive(!isFinished);
    }

    private void ShowButtons()
    {
        _imgMic.Sprite = _sprMicOnOffs[_isUseMic ? 0 : 1];
        _imgVideo.Sprite = _sprVideoOnOffs[_isUseVideo ? 0 : 1];
        _btnSwitchCam.SetActive(_isUseVideo);
    }
}
