namespace Ringtoon.Platform.RemoteConfig;

/// <summary>Switches and thresholds that can be changed without a new version. A value is a bool, double, long or string.</summary>
public interface IRemoteConfigKit
{
    /// <summary>The active value of a key, of the same type as its default.</summary>
    object this[string key] { get; }

    void SetDefaults(IReadOnlyDictionary<string, object> defaults);

    /// <param name="maxAge">How old an earlier answer may be and still do.</param>
    void Fetch(TimeSpan maxAge, Action<FetchReport> done);

    /// <summary>Makes the fetched values the active ones.</summary>
    void Activate(Action done);
}

/// <summary>How a fetch ended, and when; for a throttled one, the time until which it is throttled.</summary>
public sealed record FetchReport(FetchOutcome Outcome, DateTime Time);

/// <summary>The ways in which a fetch can end.</summary>
public enum FetchOutcome
{
    Fetched,
    Pending,
    Throttled,
    Failed,
    Cancelled,
}
