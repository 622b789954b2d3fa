namespace Ringtoon.App.Core.Pools;

/// <summary>Makes the items of a pool.</summary>
internal interface IFactory<out T>
{
    T Create();
}
