namespace Ringtoon.App.Core.Pools;

/// <summary>A pool of scene items, which wait deactivated under a root object named like the pool.</summary>
internal abstract class ComponentPoolSO<T> : PoolSO<T> where T : Component
{
    private Transform? _poolRoot;
    private Transform? _parent;

    private Transform PoolRoot
    {
        get
        {
            if (!_poolRoot.IsAlive())
                _poolRoot = new SceneObject(AssetName).PlaceUnder(_parent.IsAlive() ? _parent.SceneObject : null).Transform;

            return _poolRoot;
        }
    }

    /// <summary>Moves the pool's root under a transform, or with none to the scene's top level.</summary>
    public void SetParent(Transform? t)
    {
        _parent = t;
        PoolRoot.SceneObject.MoveUnder(t?.SceneObject, keepWorldPlacement: true);
    }

    public override T Request()
    {
        var member = base.Request();
        member.SetObjectActive(true);
        return member;
    }

    public override void Return(T member) => base.Return(Shelve(member));

    public override void OnDisabled()
    {
        base.OnDisabled();
        if (!_poolRoot.IsAlive())
            return;

        // Items that are out belong to whoever asked for them, even if they were never moved.
        foreach (var inUse in _poolRoot.SceneObject.Children.Where(item => item.IsSwitchedOn).ToList())
            inUse.MoveUnder(_poolRoot.SceneObject.Parent, keepWorldPlacement: true);

        _poolRoot.SceneObject.Destroy();
    }

    protected override T Create() => Shelve(base.Create());

    private T Shelve(T member)
    {
        member.SceneObject.MoveUnder(PoolRoot.SceneObject);
        member.SetObjectActive(false);
        return member;
    }
}
