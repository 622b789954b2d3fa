using Brixa.Rate;

namespace Ringtoon.App.Services.Rating;

/// <summary>Makes a rating prompt on demand, for a scene that holds none.</summary>
internal sealed class BrixaRate : Component
{
    internal required Template<RateManager> ratePrefab;
    internal required Transform canvasTrans;

    public void CallRatePopup() => ratePrefab.Spawn(canvasTrans.SceneObject).ShowPopup();
}
