/*
 * Asks AdsManager for the bottom medium rectangle while nothing listed is in its way, and
 * withdraws it otherwise. Panel, rating-prompt and checker-object events all lead to one check,
 * which works out the whole condition afresh. The subscriptions last from enabling to disabling,
 * and the first frame checks once without waiting for an event.
 */
using Brixa.Rate;
using Ringtoon.Platform.Ads;

namespace Ringtoon.App.Services.Ads;

/// <summary>Shows the medium rectangle at the bottom while none of the listed panels and objects, nor the rating prompt, is up.</summary>
internal sealed class MrecAdsLoader : Component
{
    internal PanelBase[] _panelNotShows = [];
    internal SceneObject[] _goNotShows = [];

    private bool _isMrecShow;

    protected override void OnEnabled()
    {
        PanelBase.OnEventShow += CheckShowHide;
        PanelBase.OnEventHide += CheckShowHide;
        RateManager.OnHide += CheckShowHide;
        MrecAdsCheckerGameObject.OnShowHide += CheckShowHide;
    }

    protected override void OnDisabled()
    {
        PanelBase.OnEventShow -= CheckShowHide;
        PanelBase.OnEventHide -= CheckShowHide;
        RateManager.OnHide -= CheckShowHide;
        MrecAdsCheckerGameObject.OnShowHide -= CheckShowHide;
    }

    protected override void OnFirstFrame() => CheckShowHide();

    private void CheckShowHide()
    {
        var canShow = !RateManager.I.IsShow && !_panelNotShows.Any(panel => panel.IsShow) && !_goNotShows.Any(other => other.IsActive);
        // Acts on changes alone: if one of two listed panels hides, canShow stays false and no
        // second hide is sent.
        if (canShow == _isMrecShow)
            return;

        Logbook.Info(canShow ? "MrecAdsLoader_Show" : "MrecAdsLoader_Hide");
        _isMrecShow = canShow;
        if (canShow)
            AdsManager.Instance.ShowMRec(AdPosition.Bottom);
        else
            AdsManager.Instance.HideMRec();
    }
}
