namespace Ringtoon.App.Core.Pools;

/// <summary>A factory that lives as a data asset.</summary>
internal abstract class FactorySO<T> : DataAsset, IFactory<T>
{
    public abstract T Create();
}
