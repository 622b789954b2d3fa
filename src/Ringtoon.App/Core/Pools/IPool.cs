namespace Ringtoon.App.Core.Pools;

/// <summary>Hands out items and takes them back for reuse.</summary>
internal interface IPool<T>
{
    void Prewarm(int num);

    T Request();

    void Return(T member);
}
