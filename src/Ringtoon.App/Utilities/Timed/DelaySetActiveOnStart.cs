namespace Ringtoon.App.Utilities.Timed;

/// <summary>Switches another object on, some game time after its own first frame.</summary>
internal sealed class DelaySetActiveOnStart : Component
{
    internal required SceneObject _go;
    internal float _delay;

    protected override void OnFirstFrame() => this.CallLater(() => _go.SetActive(true), _delay);
}
