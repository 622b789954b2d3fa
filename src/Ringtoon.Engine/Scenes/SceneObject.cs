namespace Ringtoon.Engine.Scenes;

/// <summary>A named thing in a scene: a transform, components and children.</summary>
/// <remarks>
/// A new object belongs to no scene, so it can be built and wired at leisure. It wakes, with everything under it, when it is given
/// a parent in a loaded scene.
/// </remarks>
public sealed class SceneObject
{
    private readonly List<Component> _components = [];
    private readonly List<SceneObject> _children = [];
    private bool _isSceneRoot;
    private bool _wasDestroyedItself;

    public SceneObject(string name, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Add(Transform);
    }

    public string Name { get; set; }

    /// <summary>What contact filters compare against.</summary>
    public string Tag { get; set; } = "";

    /// <summary>The bit, 0 to 31, that stands for this object in layer masks.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    /// <summary>The object above it; for one at a scene's top level, the scene's root.</summary>
    public SceneObject? Parent { get; private set; }

    /// <summary>A destroyed child stays listed, inactive, until the end of the frame, so the list can be walked while destroying.</summary>
    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The object's own switch.</summary>
    public bool IsSwitchedOn { get; private set; } = true;

    /// <summary>Whether it is in a loaded scene and it and everything above it is switched on.</summary>
    public bool IsActive { get; private set; }

    internal bool IsDestroyed { get; private set; }

    /// <summary>Adds a component; on an active object it wakes at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        component.WakeIfActive();
        component.FollowSwitches();
        return component;
    }

    /// <summary>Makes an empty child with a transform of the same kind as this object's.</summary>
    public SceneObject AddChild(string name) => AddChild(new SceneObject(name, Transform.NewOfSameKind()));

    public SceneObject AddChild(SceneObject child)
    {
        child.MoveUnder(this);
        return child;
    }

    /// <summary>Moves the object under another, or with none to the active scene's top level.</summary>
    public void MoveUnder(SceneObject? parent, bool keepWorldPlacement = false)
    {
        parent ??= Stage.Current.Scenes.Active.Root;
        if (parent == Parent || IsDestroyed)
            return;

        var (position, rotation) = keepWorldPlacement ? (Transform.Position, Transform.Rotation) : default;
        Parent?._children.Remove(this);
        Parent = parent;
        parent._children.Add(this);
        if (keepWorldPlacement)
            (Transform.Position, Transform.Rotation) = (position, rotation);

        if (parent.IsDestroyed)
            Destroy();
        else
            FollowSwitches();
    }

    /// <summary>Puts a new object or a copy under a parent, so that it wakes at a world position when one is given.</summary>
    public SceneObject PlaceUnder(SceneObject? parent, Vector3? position = null)
    {
        if (position is { } world)
            Transform.LocalPosition = parent?.Transform.ToLocal(world) ?? world;

        MoveUnder(parent);
        return this;
    }

    /// <summary>Moves the object to a place among its siblings; later ones are drawn on top.</summary>
    public void MoveAmongSiblings(int index)
    {
        if (Parent?._children is not { } siblings)
            return;

        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
    }

    /// <summary>Moves the object to the scene that is never unloaded.</summary>
    public void KeepAcrossScenes() => MoveUnder(Stage.Current.Scenes.Lasting.Root);

    public void SetActive(bool active)
    {
        if (IsDestroyed)
            return;

        IsSwitchedOn = active;
        FollowSwitches();
    }

    /// <summary>Switches the object off while it is being built, for use at the end of a builder's expression.</summary>
    public SceneObject Inactive()
    {
        SetActive(false);
        return this;
    }

    /// <summary>Disables the object and all under it and marks them gone, at once; they are told so at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        MarkDestroyed();
        IsSwitchedOn = false;
        FollowSwitches();
        Stage.Current.Components.NoteDestroyed(this);
    }

    /// <summary>A copy of this object and all under it, in no scene yet. References within the original point into the copy.</summary>
    public SceneObject Copy() => new ObjectCopier().Copy(this);

    /// <summary>The first component on this object that is a <typeparamref name="T"/>, if any.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    /// <summary>A component that this object must have.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Whether this is the object or lies somewhere below it.</summary>
    public bool IsWithin(SceneObject? ancestor)
    {
        for (var above = this; ancestor is not null && above is not null; above = above.Parent)
        {
            if (above == ancestor)
                return true;
        }

        return false;
    }

    /// <summary>Every such component on this object and below it, parents before children.</summary>
    public List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void BecomeSceneRoot()
    {
        _isSceneRoot = true;
        FollowSwitches();
    }

    internal void FinishDestruction()
    {
        foreach (var component in FindAll<Component>(includeInactive: true))
        {
            if (component.IsAwake)
                Logbook.Guard(static gone => gone.OnDestroyed(), component);
        }

        Parent?._children.Remove(this);
    }

    private void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in _children)
        {
            // A child that was destroyed on its own has its own turn at the end of the frame.
            if (child.IsSwitchedOn || (includeInactive && !child._wasDestroyedItself))
                child.Collect(found, includeInactive);
        }
    }

    private void MarkDestroyed(bool itself = true)
    {
        IsDestroyed = true;
        _wasDestroyedItself |= itself;
        foreach (var child in _children)
            child.MarkDestroyed(itself: false);
    }

    private void FollowSwitches()
    {
        if (IsActive == ShouldBeActive())
            return;

        // Everything that is activated together wakes before any of it is enabled.
        var affected = new List<Component>();
        SpreadActivity(affected);
        foreach (var component in affected)
            component.WakeIfActive();

        foreach (var component in affected)
            component.FollowSwitches();
    }

    private void SpreadActivity(List<Component> affected)
    {
        if (IsActive == ShouldBeActive())
            return;

        IsActive = !IsActive;
        affected.AddRange(_components);
        foreach (var child in _children)
            child.SpreadActivity(affected);
    }

    private bool ShouldBeActive() => IsSwitchedOn && (_isSceneRoot || Parent is { IsActive: true });
}
