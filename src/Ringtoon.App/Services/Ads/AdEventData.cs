namespace Ringtoon.App.Services.Ads;

/// <summary>One event of the native-advert plugin, named field for field as in its JSON.</summary>
internal sealed record AdEventData(
    string? eventName, long valueMicros, string? currencyCode, int precisionType, string? errorCode, string? message);
