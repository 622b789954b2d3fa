namespace Vesk.GoogleMobileAds;

/// <summary>Makes the button on its object open the privacy options.</summary>
internal sealed class ButtonPrivacyOption : Component
{
    private Button _btn = null!;

    protected override void OnWake()
    {
        _btn = SceneObject.Get<Button>();
        _btn.Clicked += static () => GoogleMobileAdsController.Instance.OpenPrivacyOptions();
    }
}
