namespace Ringtoon.Platform.Consent;

/// <summary>Asks the user whether adverts may be shown, where the region demands it. Each completion gets an error, or nothing.</summary>
public interface IConsentKit
{
    ConsentState State { get; }

    bool AllowsAdverts { get; }

    /// <summary>Whether the app must offer a way to change the answer. Known once <see cref="Refresh"/> has answered.</summary>
    bool NeedsPrivacyOptions { get; }

    /// <summary>Finds out what the user's region demands.</summary>
    void Refresh(ConsentQuery query, Action<string?> done);

    void AskIfNeeded(Action<string?> done);

    void ShowPrivacyOptions(Action<string?> done);

    /// <summary>Forgets the stored answer.</summary>
    void Forget();
}

/// <summary>What the app says about its user and its test devices when it asks what the region demands.</summary>
public sealed record ConsentQuery(bool IsUnderAge, bool PretendsRegion, IReadOnlyList<string> TestDevices);

/// <summary>Where the question of consent stands.</summary>
public enum ConsentState
{
    Unknown,
    NotNeeded,
    Given,
    Refused,
}
