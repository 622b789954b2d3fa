namespace Vesk.GoogleMobileAds;

/// <summary>Shows the privacy button only where the region requires one. It follows changes; the layout sets how it starts.</summary>
internal sealed class ButtonPrivacyOptionChecker : Component
{
    internal required ButtonPrivacyOption _buttonPrivacyOption;
    internal Action? _onButtonStatusOn;
    internal Action? _onButtonStatusOff;

    protected override void OnEnabled() => GoogleMobileAdsConsentController.OnChangePrivacyButtonStatus += Follow;

    protected override void OnDisabled() => GoogleMobileAdsConsentController.OnChangePrivacyButtonStatus -= Follow;

    private void Follow()
    {
        var isRequired = GoogleMobileAdsConsentController.Instance.PrivacyButtonStatus;
        _buttonPrivacyOption.SetObjectActive(isRequired);
        (isRequired ? _onButtonStatusOn : _onButtonStatusOff)?.Invoke();
    }
}
