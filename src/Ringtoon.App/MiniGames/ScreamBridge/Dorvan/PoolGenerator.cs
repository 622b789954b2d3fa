namespace Dorvan;

/// <summary>A pool of copies of one template. It outlives the level, so whoever uses it starts it afresh on waking.</summary>
internal class PoolGenerator<T> : DataAsset where T : Component
{
    internal required Template<T> prefab;
    internal int initValue;

    private Transform? holder;
    private Stack<T> available = new();

    public void Initialize(Transform holder)
    {
        this.holder = holder;
        Initialize();
    }

    public virtual void Initialize()
    {
        available = new Stack<T>(initValue);
        for (var i = 0; i < initValue; i++)
            SpawnNewItem();
    }

    /// <summary>An idle copy, still inactive. An empty pool grows by one.</summary>
    public virtual T GetItem()
    {
        if (available.Count == 0)
            SpawnNewItem();

        return available.Pop();
    }

    public virtual void ReturnPool(T item)
    {
        item.SetActive(false);
        available.Push(item);
    }

    protected virtual T SpawnNewItem()
    {
        var item = prefab.Spawn(holder?.SceneObject);
        ReturnPool(item);
        return item;
    }
}
