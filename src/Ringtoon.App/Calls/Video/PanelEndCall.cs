using Brixa.Rate;
using Ringtoon.App.Calls.Characters;
using Ringtoon.App.Calls.Video;

/// <summary>The screen that follows every video call, and the moment at which a rating may be asked for.</summary>
internal sealed class PanelEndCall : PanelBase
{
    internal required Image m_AvatarBG;
    internal required Image m_AvatarImage;
    internal required Label m_NameText;

    private CharacterInfoSO? _characterInfoSO;

    public void Init(CharacterInfoSO character)
    {
        _characterInfoSO = character;
        _characterInfoSO.ShowIn(m_AvatarBG, m_AvatarImage, m_NameText);
    }

    public override void Show(Action? callBack = null)
    {
        RateManager.I.CheckShowRate();
        base.Show(callBack);
    }

    /// <summary>The close button: the panel's own hide comes after the advert.</summary>
    public void Hide()
    {
        AdsManager.Instance.ShowInterstitial(() => UIController.I.Hide<PanelEndCall>(), "PanelEndCall_Back");
        AnalyticsManager.LogButtonClick("PanelEndCall_Hide");
    }
}
