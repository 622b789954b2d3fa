namespace Ringtoon.Platform.Notifications;

/// <summary>One notification, due at a local time.</summary>
public sealed record LocalNotification(string Channel, string Title, string Text, DateTime Due)
{
    public TimeSpan? RepeatEvery { get; init; }

    public string? SmallIcon { get; init; }

    public string? LargeIcon { get; init; }

    /// <summary>What the app is told when the user taps it.</summary>
    public string? Data { get; init; }
}
