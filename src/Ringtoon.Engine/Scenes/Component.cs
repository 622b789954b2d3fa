using Ringtoon.Engine.Timing;

namespace Ringtoon.Engine.Scenes;

/// <summary>One behaviour of a scene object. The stage calls its handlers; an exception in one is logged and the frame goes on.</summary>
/// <remarks>
/// Its life: <see cref="OnWake"/> once, when its object is first active in a loaded scene; <see cref="OnEnabled"/> and
/// <see cref="OnDisabled"/> whenever it starts and stops running; <see cref="OnFirstFrame"/> once, before its first per-frame
/// handler; <see cref="OnDestroyed"/> at the end of the frame in which its object was destroyed.
/// </remarks>
public abstract class Component
{
    private SceneObject? _sceneObject;
    private bool _enabled = true;

    public SceneObject SceneObject => _sceneObject ?? throw new InvalidOperationException($"This {GetType().Name} is on no object yet.");

    public Transform Transform => SceneObject.Transform;

    /// <summary>The component's own switch; it runs only while its object is active too.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (IsAwake)
                FollowSwitches();
        }
    }

    /// <summary>Whether it is enabled and its object active.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsAwake { get; private set; }

    internal bool HasHadFirstFrame { get; private set; }

    internal bool HasRunRoutines { get; set; }

    internal bool IsDestroyed => _sceneObject is { IsDestroyed: true };

    /// <summary>Activates or deactivates the component's whole object.</summary>
    public void SetObjectActive(bool active) => SceneObject.SetActive(active);

    public override string ToString() => $"{GetType().Name} on {_sceneObject}";

    protected internal virtual void OnWake() { }

    protected internal virtual void OnEnabled() { }

    protected internal virtual void OnFirstFrame() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>After every per-frame handler, routine and tween of the frame.</summary>
    protected internal virtual void OnLateFrame() { }

    protected internal virtual void OnDisabled() { }

    protected internal virtual void OnDestroyed() { }

    /// <summary>The app went to the background (true) or came back (false).</summary>
    protected internal virtual void OnAppPaused(bool paused) { }

    protected internal virtual void OnAppFocused(bool focused) { }

    protected internal virtual void OnAppQuit() { }

    internal void AttachTo(SceneObject sceneObject)
    {
        if (_sceneObject is not null)
            throw new InvalidOperationException($"{this} can't be added to a second object.");

        _sceneObject = sceneObject;
    }

    internal void WakeIfActive()
    {
        if (IsAwake || !SceneObject.IsActive)
            return;

        IsAwake = true;
        Logbook.Guard(static component => component.OnWake(), this);
    }

    internal void FollowSwitches()
    {
        if (IsAwake && !SceneObject.IsActive)
            this.StopRoutines();

        var shouldRun = IsAwake && _enabled && SceneObject.IsActive;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Stage.Current.Components.Admit(this);
            Logbook.Guard(static component => component.OnEnabled(), this);
        }
        else
        {
            Logbook.Guard(static component => component.OnDisabled(), this);
        }
    }

    internal void RunFirstFrame()
    {
        HasHadFirstFrame = true;
        Logbook.Guard(static component => component.OnFirstFrame(), this);
    }
}
