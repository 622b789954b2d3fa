namespace Ringtoon.Platform.Ads;

/// <summary>What an advert earned, in millionths of a currency's unit.</summary>
public readonly record struct AdPayment(long Micros, string Currency, AdPrecision Precision);

/// <summary>How sure the kit is of a payment. The names are reported as they stand.</summary>
public enum AdPrecision
{
    Unknown,
    Estimated,
    PublisherProvided,
    Precise,
}
