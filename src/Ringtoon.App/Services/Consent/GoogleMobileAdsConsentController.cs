/*
 * Passes consent questions to the consent kit and keeps PrivacyButtonStatus in step with its
 * answers. GatherConsent and ShowPrivacyOptionsForm wrap their completions in AfterUpdatingButton,
 * so the status is up to date before the caller hears the result.
 */
using Ringtoon.Platform.Consent;

namespace Vesk.GoogleMobileAds;

/// <summary>Talks to the consent kit. Each completion gets an error message, or nothing on success.</summary>
internal sealed class GoogleMobileAdsConsentController : Component
{
    static GoogleMobileAdsConsentController() => RunState.OnReset(() => (Instance, OnChangePrivacyButtonStatus) = (null!, null));

    /// <summary>Raised whenever <see cref="PrivacyButtonStatus"/> has been worked out, changed or not.</summary>
    public static event Action? OnChangePrivacyButtonStatus;

    public static GoogleMobileAdsConsentController Instance { get; private set; } = null!;

    /// <summary>Whether the app must offer the privacy-options button.</summary>
    public bool PrivacyButtonStatus { get; private set; }

    public bool CanRequestAds => Kit.AllowsAdverts;

    private static IConsentKit Kit => Handset.Current.Kits.Consent;

    public void GatherConsent(Action<string?> onComplete)
    {
        Logbook.Info("Gathering consent.");
        var query = new ConsentQuery(IsUnderAge: false, PretendsRegion: false, GoogleMobileAdsController.TestDeviceIds);
        // A failed refresh, or one after which adverts are allowed, completes at once. Otherwise
        // the kit may ask the user, and onComplete waits for that second step.
        Kit.Refresh(query, AfterUpdatingButton(error =>
        {
            if (error is not null || CanRequestAds)
                onComplete(error);
            else
                Kit.AskIfNeeded(AfterUpdatingButton(onComplete));
        }));
    }

    public void ShowPrivacyOptionsForm(Action<string?> onComplete)
    {
        Logbook.Info("Showing privacy options form.");
        Kit.ShowPrivacyOptions(AfterUpdatingButton(onComplete));
    }

    public void ResetConsentInformation()
    {
        // Forgetting comes first, so that the status below reflects the cleared information.
        Kit.Forget();
        SetButtonStatus(Kit.NeedsPrivacyOptions);
    }

    protected override void OnWake() => Instance = this;

    /// <summary>
    /// Announces false, so listeners enabled by now switch their button off until the kit has
    /// answered.
    /// </summary>
    protected override void OnFirstFrame() => SetButtonStatus(false);

    private Action<string?> AfterUpdatingButton(Action<string?> next) => error =>
    {
        SetButtonStatus(Kit.NeedsPrivacyOptions);
        next(error);
    };

    private void SetButtonStatus(bool status)
    {
        // Set before the event, because listeners such as ButtonPrivacyOptionChecker read the
        // property when called.
        PrivacyButtonStatus = status;
        OnChangePrivacyButtonStatus?.Invoke();
    }
}
