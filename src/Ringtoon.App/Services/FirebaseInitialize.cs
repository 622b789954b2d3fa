namespace Ringtoon.App.Services;

/// <summary>Starts the analytics and remote-configuration kit, and announces, once, that it is usable.</summary>
internal sealed class FirebaseInitialize : Component
{
    static FirebaseInitialize() => RunState.OnReset(() => OnInitDone = null);

    public static event Action? OnInitDone;

    protected override void OnFirstFrame() => Handset.Current.Kits.Analytics.Start(static missing =>
    {
        if (missing is not null)
        {
            Logbook.Error($"Could not resolve the analytics dependencies: {missing}");
            return;
        }

        Logbook.Info("Analytics and remote configuration are ready.");
        OnInitDone?.Invoke();
    });
}
