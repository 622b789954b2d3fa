namespace MiniGame;

/// <summary>A level's win board, which takes the rectangle advert with it when it goes. Its buttons' handlers do nothing.</summary>
internal sealed class WinUI : Component
{
    public void OnClickContinueButton() { }

    public void OnClickSettingButton() { }

    public void LogButtonClickRemoveAdsEvent() { }

    protected override void OnDisabled() => AdsManager.Instance.HideMRec();
}
