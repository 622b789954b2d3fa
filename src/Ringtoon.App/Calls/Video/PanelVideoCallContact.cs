using Ringtoon.App.Calls.Characters;
using Ringtoon.App.Calls.Video;
using Ringtoon.App.Screens;

/// <summary>The grid of characters with whom a video call can be had.</summary>
internal sealed class PanelVideoCallContact : PanelBase
{
    /// <summary>In the order of the call line-up, and no more than it has.</summary>
    internal UIVideoCallContactCell[] _uIVideoCallContactCells = [];

    public void Setup()
    {
        foreach (var (index, cell) in _uIVideoCallContactCells.Index())
            cell.Setup(CharacterConfig.I.CharacterInfoCalls[index]);
    }

    public void Back_OnClick()
    {
        Feedback.Button();
        AnalyticsManager.LogButtonClick("PanelVideoCallContact_Back");
        AdsManager.Instance.ShowInterstitial(() => Hide(), "PanelVideoCallContact_Back");
    }
}
