namespace Ringtoon.App.Services.Ads;

/// <summary>Keeps a full-screen format in stock: loads again soon after a show, and ever more patiently after failures.</summary>
internal sealed class AdReloader(Component owner, Action load)
{
    /// <summary>Seconds of game time that a kit is left alone after it has started or shown an advert.</summary>
    public const float Breather = 0.5f;

    private const int LongestBackOffPower = 6;

    private int _retryAttempt;

    public void NoteLoaded() => _retryAttempt = 0;

    public void Retry() => owner.CallLater(load, 1 << Math.Min(LongestBackOffPower, ++_retryAttempt));

    public void LoadSoon() => owner.CallLater(load, Breather);
}
