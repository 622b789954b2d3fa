using Ringtoon.App.Calls.Characters;
using Ringtoon.App.Calls.Flashlight;
using Ringtoon.App.Calls.Video;
using Ringtoon.App.Screens;
using Ringtoon.App.Screens.Audio;
using Ringtoon.App.Screens.Haptics;

/// <summary>A character is calling: the phone rings, vibrates and blinks for as long as this is shown.</summary>
internal sealed class PanelIncomingCall : PanelBase
{
    private const float PulseInterval = 2.5f;

    internal required Image _imgBG;
    internal required Image m_AvatarImage;
    internal required Label m_NameText;
    internal required AudioConfigurationSO m_RingSFXConfig;

    private AudioCueKey m_Audio = AudioCueKey.Invalid;
    private CharacterInfoSO _characterInfoSO = null!;

    /// <summary>Says who is calling; it comes before every show.</summary>
    public void Setup(CharacterInfoSO character)
    {
        _characterInfoSO = character;
        character.ShowIn(_imgBG, m_AvatarImage, m_NameText);
    }

    public override void Show(Action? callBack = null)
    {
        var isRingingAlready = IsShow;
        base.Show(callBack);
        MrecBannerController.I.ShowBanner();
        if (isRingingAlready)
            return;

        m_Audio = SoundManager.I.PlaySFX(TypeSound.SFX_Ring, m_RingSFXConfig);

        // The last call's routine may still be waiting for its next check.
        this.StopRoutines();
        this.Run(IE_Ringing());
    }

    public override void Hide(Action? callBack = null)
    {
        base.Hide(callBack);
        SoundManager.I.StopSFX(m_Audio);
    }

    /// <summary>Accepts the call.</summary>
    public void CallVideoOnClick()
    {
        Feedback.Button();
        UIController.I.Get<PanelVideoCall>().Init(_characterInfoSO);
        UIController.I.Show<PanelVideoCall>();
        UIController.I.Hide<PanelIncomingCall>();
        Report("PanelIncomingCall_On");
    }

    /// <summary>Declines the call, which rings on until the advert has closed.</summary>
    public void CallOffOnClick()
    {
        Feedback.Button();
        Report("PanelIncomingCall_Off");
        AdsManager.Instance.ShowInterstitial(() => UIController.I.Hide<PanelIncomingCall>(), "PanelIncomingCall_CallOff");
    }

    private static void Report(string answer)
    {
        AnalyticsManager.Instance.LogEvent(answer);
        AnalyticsManager.LogButtonClick(answer);
    }

    private IEnumerator<Wait> IE_Ringing()
    {
        while (IsShow)
        {
            HapticManager.I.PlayConstant(amplitude: 1, frequency: 1, seconds: 1);
            FlashlightController.I.ShowFlashLightMsg();
            yield return Wait.Seconds(PulseInterval);
        }
    }
}
