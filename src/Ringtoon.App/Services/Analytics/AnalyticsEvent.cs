/*
 * Fixes the event names that AnalyticsManager sends, so that its variants with and without
 * parameters report under the same name.
 */
namespace Ringtoon.App.Services.Analytics;

/// <summary>The names of the level and currency events.</summary>
internal static class AnalyticsEvent
{
    public const string LEVEL_START = "level_start";
    public const string LEVEL_COMPLETE = "level_complete";
    public const string LEVEL_FAIL = "level_fail";
    public const string EARN_VIRTUAL_CURRENCY = "earn_virtual_currency";
    public const string SPEND_VIRTUAL_CURRENCY = "spend_virtual_currency";
}
