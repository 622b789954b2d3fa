/*
 * OnFirstFrame stops game time, sets a timer that releases it, configures the mobile-ads kit and
 * gathers consent. InitializeGoogleMobileAds can be reached twice, from consent already held and
 * from the fresh answer, and _isInitialized lets only one start be under way. AdsManager is set up
 * before the kit starts, AdmobManager only once the kit reports success.
 */
using Ringtoon.Platform.Ads;

namespace Vesk.GoogleMobileAds;

/// <summary>Holds the game's time while consent is gathered, and starts both advert kits as soon as consent allows.</summary>
internal sealed class GoogleMobileAdsController : Component
{
    /// <summary>Seconds of real time after which the game goes on, answered or not.</summary>
    private const float LongestHold = 30;

    internal required GoogleMobileAdsConsentController _consentController;

    // Nothing: not begun, or failed. False: in progress. True: started.
    private static bool? _isInitialized;

    private bool _isDidResumeGame;

    static GoogleMobileAdsController() => RunState.OnReset(() => (Instance, _isInitialized) = (null!, null));

    public static GoogleMobileAdsController Instance { get; private set; } = null!;

    public static IReadOnlyList<string> TestDeviceIds =>
        Handset.Current.Kits.Accounts.TestDevice is { Length: > 0 } device ? ["SIMULATOR", device] : ["SIMULATOR"];

    private static IMobileAdsKit Kit => Handset.Current.Kits.MobileAds;

    public void OpenPrivacyOptions() => _consentController.ShowPrivacyOptionsForm(static error =>
        LogOutcome(error, "Failed to show consent privacy form with error: ", "Privacy form opened successfully."));

    public void OpenAdInspector()
    {
        Logbook.Info("Opening ad Inspector.");
        Kit.OpenInspector(static error =>
            LogOutcome(error, "Ad Inspector failed to open with error: ", "Ad Inspector opened successfully."));
    }

    protected override void OnWake() => Instance = this;

    protected override void OnFirstFrame()
    {
        GameTime.Scale = 0;
        // Must run in real time, since a timer in game time would stand still at a scale of 0.
        this.After(LongestHold, StopWaiting).InRealTime();
        Kit.Configure(new MobileAdsOptions(PausesAppInBackground: true, AnswersOnMainThread: true, TestDeviceIds));
        // With consent already held, the game resumes here without waiting for the gathering
        // below.
        if (_consentController.CanRequestAds)
            InitializeGoogleMobileAds();

        Logbook.Info("Consent is being gathered.");
        _consentController.GatherConsent(OnConsentGathered);
    }

    private static void LogOutcome(string? error, string failure, string success)
    {
        if (error is null)
            Logbook.Info(success);
        else
            Logbook.Error(failure + error);
    }

    private static void OnKitStarted(IReadOnlyDictionary<string, string>? adapters)
    {
        if (adapters is null)
        {
            Logbook.Error("The mobile-ads kit failed to initialise.");
            // Back to nothing, so that a later InitializeGoogleMobileAds may try again.
            _isInitialized = null;
            return;
        }

        foreach (var (adapter, state) in adapters)
            Logbook.Info($"Adapter {adapter} is {state}");

        Logbook.Info("The mobile-ads kit is initialised.");
        _isInitialized = true;
        AdmobManager.Instance.Init();
    }

    private void OnConsentGathered(string? error)
    {
        LogOutcome(error, "Failed to gather consent with error: ", $"Consent is now: {Handset.Current.Kits.Consent.State}");
        // An error does not decide the matter: adverts start if the kit allows them all the same.
        // If it does not, the game must still be released.
        if (_consentController.CanRequestAds)
            InitializeGoogleMobileAds();
        else
            ResumeGame();
    }

    private void InitializeGoogleMobileAds()
    {
        ResumeGame();
        // Stops on both false and true, so a consent answer that arrives while the kit is starting
        // does not run AdsManager.Init again.
        if (_isInitialized.HasValue)
            return;

        AdsManager.Instance.Init();
        // Set before Start, so that a completion arriving during that call is not overwritten.
        _isInitialized = false;
        Logbook.Info("The mobile-ads kit is initialising.");
        Kit.Start(OnKitStarted);
    }

    private void StopWaiting()
    {
        // The timer fires even after an early answer. Without this check it would undo a later
        // pause, such as the one FacebookManager sets while the social kit covers the game.
        if (!_isDidResumeGame)
            GameTime.Scale = 1;
    }

    private void ResumeGame()
    {
        if (_isDidResumeGame)
            return;

        _isDidResumeGame = true;
        GameTime.Scale = 1;
    }
}
