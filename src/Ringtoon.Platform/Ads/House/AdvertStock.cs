namespace Ringtoon.Platform.Ads.House;

/// <summary>How willing the house adverts are: how often a request is filled, how long that takes and what goes wrong.</summary>
public sealed record AdvertStock
{
    public static AdvertStock Ready { get; } = new();

    public static AdvertStock Empty { get; } = new() { Fill = 0 };

    /// <inheritdoc cref="IsOff"/>
    public static AdvertStock Off { get; } = new() { Fill = 0, IsOff = true };

    /// <summary>The share of requests that get an advert, from 0 to 1.</summary>
    public float Fill { get; init; } = 1;

    /// <summary>Seconds of real time until a request is answered.</summary>
    public float Delay { get; init; } = 0.2f;

    public AdvertFailure Failure { get; init; }

    /// <summary>Adverts are turned off: the kits start, and no request for an advert is answered, so none fails either.</summary>
    /// <remarks>Unlike an empty stock, which answers every request with "No fill", as a network with no advert to give does.</remarks>
    public bool IsOff { get; init; }
}

/// <summary>What the house adverts can be made to get wrong.</summary>
public enum AdvertFailure
{
    None,

    /// <summary>Neither advert kit starts.</summary>
    Start,

    /// <summary>Full-screen adverts load but don't open.</summary>
    Show,
}
