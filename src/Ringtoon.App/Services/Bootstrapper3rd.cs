namespace Ringtoon.App.Services;

/// <summary>Brings up the "Services" object before the first scene loads, and keeps it for the whole run.</summary>
internal static class Bootstrapper3rd
{
    public static void Execute(Template template)
    {
        var services = template.Build();

        // Checked before anything wakes: there the exception would only be logged, and the app would limp on without its switches.
        services.Get<RemoteConfigControl>()._remoteVariableInfoSO.Validate();
        services.KeepAcrossScenes();
    }
}
