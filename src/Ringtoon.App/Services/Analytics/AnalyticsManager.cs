/*
 * Turns the Log methods into calls of Send, which hands each event to the analytics kit inside
 * Shielded. OnWake publishes the component as Instance, which the static LogButtonClick relies on.
 * While enabled, it listens for FirebaseInitialize.OnInitDone, and ReportPlayDays then updates the
 * saved start times and day count and sets three user properties from them.
 */
namespace Ringtoon.App.Services.Analytics;

/// <summary>Reports what the user does. Whatever goes wrong in the kit is logged and never reaches the caller.</summary>
internal sealed class AnalyticsManager : Component
{
    private const string LastStartKey = "lastTimePlay";
    private const string FirstStartKey = "firstTimePlay";
    private const string DaysPlayedKey = "days_played";
    private const string HighLevelKey = "high_level";

    static AnalyticsManager() => RunState.OnReset(() => Instance = null!);

    public static AnalyticsManager Instance { get; private set; } = null!;

    /// <summary>Reports "ButtonClick" for a button named by its screen and its action, such as "PanelChat_Back".</summary>
    public static void LogButtonClick(string buttonName) => Instance.LogEvent("ButtonClick", "ButtonName", buttonName);

    public void LogEvent(string eventName) => Send(eventName);

    public void LogEvent(string eventName, string parameterName, string parameterValue) => Send(eventName, (parameterName, parameterValue));

    /// <summary>
    /// With a null or empty placement the event carries only an empty placement parameter, and the
    /// error text is not sent.
    /// </summary>
    public void LogAdsEvent(string eventName, string? placement, string error)
    {
        if (string.IsNullOrEmpty(placement))
            Send(eventName, ("placement", ""));
        else
            Send(eventName, ("placement", placement), ("error", error));
    }

    public void LogLevelStartEvent(string level) => Send(AnalyticsEvent.LEVEL_START, ("level", level));

    public void LogLevelStartNoParamEvent() => Send(AnalyticsEvent.LEVEL_START);

    public void LogLevelCompleteEvent(string level) => Send(AnalyticsEvent.LEVEL_COMPLETE, ("level", level));

    public void LogLevelCompleteNoParamEvent() => Send(AnalyticsEvent.LEVEL_COMPLETE);

    public void LogLevelFailEvent(string level) => Send(AnalyticsEvent.LEVEL_FAIL, ("level", level));

    public void LogLevelFailEvent(string level, string failCount) =>
        Send(AnalyticsEvent.LEVEL_FAIL, ("level", level), ("failcount", failCount));

    public void LogLevelFailNoParamEvent() => Send(AnalyticsEvent.LEVEL_FAIL);

    public void LogEarnVirtualCurrencyEvent(string currencyName, string value, string source) =>
        Send(AnalyticsEvent.EARN_VIRTUAL_CURRENCY, ("virtualCurrencyName", currencyName), ("value", value), ("source", source));

    public void LogSpendVirtualCurrencyEvent(string currencyName, string value, string itemName) =>
        Send(AnalyticsEvent.SPEND_VIRTUAL_CURRENCY, ("virtualCurrencyName", currencyName), ("value", value), ("item_name", itemName));

    /// <summary>
    /// The check point becomes part of the event name, not a parameter: "3" is sent as
    /// "check_point3".
    /// </summary>
    public void LogEventCheckPoint(string checkPoint) => Send("check_point" + checkPoint);

    public void SetUserproperties(string name, string value)
    {
        Logbook.Info($"SetUserproperties:{name}-{value}");
        Shielded(() => Handset.Current.Kits.Analytics.SetUserProperty(name, value));
    }

    public void Send(string eventName, params (string Name, object Value)[] parameters) =>
        Shielded(() => Handset.Current.Kits.Analytics.Send(eventName, parameters));

    protected override void OnWake() => Instance = this;

    protected override void OnEnabled() => FirebaseInitialize.OnInitDone += ReportPlayDays;

    protected override void OnDisabled() => FirebaseInitialize.OnInitDone -= ReportPlayDays;

    /// <summary>
    /// The callers look up the kit inside the delegate, so an exception from that lookup is caught
    /// here as well.
    /// </summary>
    private static void Shielded(Action call)
    {
        try
        {
            call();
        }
        catch (Exception exception)
        {
            Logbook.Error(exception.ToString());
        }
    }

    private void ReportPlayDays()
    {
        var saves = Handset.Current.Store;
        var now = GameTime.LocalNow;
        // Both loads fall back to now, so a first run sees equal dates and ends with 1 day played
        // and a retention of 0.
        var lastStart = saves.Load(LastStartKey, now);
        var firstStart = saves.Load(FirstStartKey, now);
        saves.Save(LastStartKey, now);
        // Writes back the value just loaded, so the first start is fixed once and then kept.
        saves.Save(FirstStartKey, firstStart);

        var daysPlayed = saves.Load(DaysPlayedKey, 1);
        // Compares calendar dates, not hours: starts at 23:50 and 00:10 count as two days, while
        // two starts on one date count once.
        if (lastStart.Date != now.Date)
            saves.Save(DaysPlayedKey, ++daysPlayed);

        // Counts whole 24-hour spans: a first start on Monday at 20:00 and one on Wednesday at
        // 10:00 are 38 hours apart, about 1.58 days, which gives 1.
        var retention = firstStart.Date == now.Date ? 0 : (int)float.Floor((float)(now - firstStart).TotalDays);
        SetUserproperties("level", $"{saves.Load(HighLevelKey, 0) + 1}");
        SetUserproperties("retent_type", $"{retention}");
        SetUserproperties("days_played", $"{daysPlayed}");
    }
}
