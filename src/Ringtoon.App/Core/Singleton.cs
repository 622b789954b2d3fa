namespace Ringtoon.App.Core;

/// <summary>The base of the managers that live in a scene and of which there is one.</summary>
internal abstract class Singleton<T> : Component where T : Singleton<T>
{
    private static T? m_Instance;

    /// <summary>Whether the registered instance survives scene changes.</summary>
    internal bool _isPersistent;

    static Singleton() => RunState.OnReset(() => m_Instance = null);

    /// <summary>The manager. It is never created here: where it may be absent, ask <see cref="Exists"/> first.</summary>
    public static T I => Find()!;

    public static bool Exists => Find() is not null;

    protected override void OnWake()
    {
        if (!m_Instance.IsAlive())
            Register();
        else if (m_Instance != this)
            SceneObject.Destroy();
    }

    protected override void OnDestroyed()
    {
        if (m_Instance != this)
            return;

        m_Instance = null;
        OnDestroyInstance();
    }

    /// <summary>Runs once, when this instance has been recorded: as it wakes, or earlier if <see cref="I"/> finds it first.</summary>
    protected virtual void OnRegisterInstance() { }

    /// <summary>Runs when the registered instance is destroyed, after the record was cleared.</summary>
    protected virtual void OnDestroyInstance() { }

    private static T? Find()
    {
        if (m_Instance is null && Stage.Current.Scenes.FindAll<T>() is [var found, ..])
            found.Register();

        return m_Instance;
    }

    private void Register()
    {
        m_Instance = (T)this;
        if (_isPersistent)
            SceneObject.KeepAcrossScenes();

        OnRegisterInstance();
    }
}
