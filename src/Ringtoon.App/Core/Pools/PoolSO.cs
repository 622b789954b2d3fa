/*
 * Holds only idle items: one that is handed out leaves the stack, and this class keeps no record
 * of it until it is returned. Prewarming and the overloads for several items go through the
 * virtual Create, Request and Return for one item, so an override of those takes effect there too.
 * A factory must be set before the first Create.
 */
namespace Ringtoon.App.Core.Pools;

/// <summary>A pool that lives as a data asset: the item returned last is handed out first, and an empty pool grows.</summary>
internal abstract class PoolSO<T> : DataAsset, IPool<T>
{
    protected readonly Stack<T> Available = new();

    public abstract IFactory<T>? Factory { get; set; }

    protected bool HasBeenPrewarmed { get; set; }

    public virtual void Prewarm(int num)
    {
        if (HasBeenPrewarmed)
        {
            Logbook.Warning($"Pool {AssetName} has already been prewarmed.");
            return;
        }

        for (var i = 0; i < num; i++)
            Available.Push(Create());

        HasBeenPrewarmed = true;
    }

    public virtual T Request() => Available.TryPop(out var idle) ? idle : Create();

    public virtual List<T> Request(int num) => [.. Enumerable.Range(0, num).Select(_ => Request())];

    public virtual void Return(T member) => Available.Push(member);

    public virtual void Return(IEnumerable<T> members)
    {
        foreach (var member in members)
            Return(member);
    }

    public override void OnDisabled()
    {
        // Idle items are only forgotten here, not destroyed; with the flag reset, the pool can be
        // prewarmed again.
        Available.Clear();
        HasBeenPrewarmed = false;
    }

    protected virtual T Create() => (Factory ?? throw new InvalidOperationException($"Pool {AssetName} has no factory.")).Create();
}
