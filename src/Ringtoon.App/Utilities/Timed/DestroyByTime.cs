namespace Ringtoon.App.Utilities.Timed;

/// <summary>Destroys its object some game time after its first frame.</summary>
internal sealed class DestroyByTime : Component
{
    internal float _timeDelay;

    protected override void OnFirstFrame() => this.CallLater(SceneObject.Destroy, _timeDelay);
}
