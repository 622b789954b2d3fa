/*
 * Passes a request for a scene, with its loading screen and fade flags, straight to the subscribed
 * handlers.
 */
using Ringtoon.App.Core.Scenes;

namespace Ringtoon.App.Core.Channels;

/// <summary>A channel that asks the scene loader for a scene.</summary>
internal sealed class LoadEventChannelSO : EventChannelBaseSO
{
    public event Action<GameSceneSO, bool, bool>? OnLoadingRequested;

    public void RaiseEvent(GameSceneSO locationToLoad, bool showLoadingScreen, bool showFade)
    {
        if (OnLoadingRequested is not null)
        {
            OnLoadingRequested(locationToLoad, showLoadingScreen, showFade);
            return;
        }

        // A request without a subscriber is dropped, not queued, so this warning is its only
        // trace.
        Logbook.Warning("A Scene loading was requested, but nobody picked it up. " +
            "Check why there is no SceneLoader already present, and make sure it's listening on this Load Event channel.");
    }
}
