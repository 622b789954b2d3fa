using Ringtoon.App.Screens;

namespace Ringtoon.App.Calls.Video;

/// <summary>A character in the video-call grid. A tap has it ring the user, and unlocks it first if need be.</summary>
internal sealed class UIVideoCallContactCell : ContactCell
{
    public override void Select_OnClick()
    {
        if (_isUnlocked)
        {
            AdsManager.Instance.ShowInterstitial(_characterInfoSO.Ring, "SelectCall");
            AnalyticsManager.Instance.LogEvent("SelectCall", "NameChar", _characterInfoSO.AssetName);
        }
        else
        {
            UnlockOwn();
            _characterInfoSO.Ring();
        }

        AnalyticsManager.LogButtonClick("UIVideoCallContactCell_Select");
        Feedback.Button();
    }
}
