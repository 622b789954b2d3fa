namespace Ringtoon.Platform.Analytics;

/// <summary>Takes the app's usage events.</summary>
public interface IAnalyticsKit
{
    /// <summary>Checks what this kit and the remote configuration depend on, and starts them.</summary>
    /// <param name="done">Gets what is missing, or nothing when both are usable.</param>
    void Start(Action<string?> done);

    /// <summary>Sends an event; each value is a string or a number.</summary>
    void Send(string eventName, params IReadOnlyList<(string Name, object Value)> parameters);

    void SetUserProperty(string name, string value);
}
