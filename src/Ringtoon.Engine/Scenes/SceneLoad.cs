namespace Ringtoon.Engine.Scenes;

/// <summary>A running additive load: the scene is built in one frame and, once that is allowed, activated in a later one.</summary>
public sealed class SceneLoad
{
    /// <summary>Where <see cref="Progress"/> stays while activation is held back.</summary>
    public const float ReadyToActivate = 0.9f;

    private readonly Action<SceneObject> _build;

    internal SceneLoad(string name, Action<SceneObject> build)
    {
        Scene = new Scene(name);
        _build = build;
    }

    /// <summary>Raised after the scene has woken.</summary>
    public event Action? Completed;

    public Scene Scene { get; }

    public float Progress { get; private set; }

    public bool MayActivate { get; set; }

    public bool IsDone => Progress == 1;

    /// <summary>The scene's builder threw; the load will never be done.</summary>
    public bool HasFailed { get; private set; }

    internal void Advance(List<Scene> loaded)
    {
        if (Progress < ReadyToActivate)
        {
            // The flag stays set if the builder throws.
            HasFailed = true;
            _build(Scene.Root);
            HasFailed = false;
            Progress = ReadyToActivate;
        }
        else if (MayActivate)
        {
            loaded.Add(Scene);
            Scene.Root.BecomeSceneRoot();
            Progress = 1;
            Completed?.Invoke();
        }
    }
}
