namespace Ringtoon.Engine.Scenes;

/// <summary>Knows the app's scenes by name, and loads and unloads them side by side.</summary>
public sealed class SceneDirector
{
    private readonly OrderedDictionary<string, Action<SceneObject>> _builders = [];
    private readonly List<Scene> _loaded = [];
    private readonly List<SceneLoad> _loads = [];
    private Scene? _active;

    internal SceneDirector()
    {
        _loaded.Add(Lasting);
        Lasting.Root.BecomeSceneRoot();
    }

    /// <summary>The scene that is never unloaded.</summary>
    public Scene Lasting { get; } = new("Lasting");

    /// <summary>Where objects without a parent go.</summary>
    public Scene Active
    {
        get => _active is { IsLoaded: true } ? _active : Lasting;
        set => _active = value;
    }

    /// <summary>The scene registered first, with which the app starts.</summary>
    public string EntryName => _builders.GetAt(0).Key;

    /// <summary>Names a scene. Its builder is handed the scene's root, under which nothing wakes until the load is done.</summary>
    public void Register(string name, Action<SceneObject> build) => _builders.Add(name, build);

    public bool Knows(string name) => _builders.ContainsKey(name);

    /// <summary>Starts loading a scene beside those that are loaded.</summary>
    public SceneLoad Load(string name, bool holdActivation = false)
    {
        var load = Prepare(name);
        load.MayActivate = !holdActivation;
        _loads.Add(load);
        return load;
    }

    /// <summary>Loads the entry scene at once and makes it the active one.</summary>
    public void Enter()
    {
        var load = Prepare(EntryName);
        load.MayActivate = true;
        _active = load.Scene;
        while (!load.IsDone)
            load.Advance(_loaded);
    }

    public Scene? Find(string name) => _loaded.Find(scene => scene.Name == name);

    /// <summary>Destroys a scene's objects; a scene that isn't loaded is left alone.</summary>
    public void Unload(string name)
    {
        if (Find(name) is not { } scene)
            return;

        _loaded.Remove(scene);
        scene.Root.Destroy();
    }

    /// <summary>Every such component in the loaded scenes.</summary>
    public List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. _loaded.SelectMany(scene => scene.Root.FindAll<T>(includeInactive))];

    internal void AdvanceLoads()
    {
        for (int i = 0, count = _loads.Count; i < count; i++)
            Logbook.Guard(static turn => turn.Load.Advance(turn.Loaded), (Load: _loads[i], Loaded: _loaded));

        _loads.RemoveAll(static load => load.IsDone || load.HasFailed);
    }

    internal void DestroyAll()
    {
        // Last loaded first, so that content goes while the managers it talks to are still there.
        for (var i = _loaded.Count - 1; i >= 0; i--)
        {
            _loaded[i].Root.Destroy();
            Stage.Current.Components.FinishDestruction();
        }

        _loaded.Clear();
    }

    private SceneLoad Prepare(string name) =>
        new(name, _builders.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no scene \"{name}\".", nameof(name)));
}
