using Ringtoon.Platform.Analytics;

namespace Ringtoon.App.Services.Analytics;

/// <summary>Tells the social kit that the app is in use, and holds the game while that kit covers it.</summary>
internal sealed class FacebookManager : Component
{
    private static ISocialKit Kit => Handset.Current.Kits.Social;

    protected override void OnWake()
    {
        if (Kit.IsStarted)
            Kit.ReportActivation();
        else
            Kit.Start(OnStarted, static gameShown => GameTime.Scale = gameShown ? 1 : 0);
    }

    private static void OnStarted()
    {
        if (Kit.IsStarted)
            Kit.ReportActivation();
        else
            Logbook.Warning("The social kit failed to initialise.");
    }
}
