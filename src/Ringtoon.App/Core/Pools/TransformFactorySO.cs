namespace Ringtoon.App.Core.Pools;

/// <summary>Makes objects from a template and hands over their transforms.</summary>
internal sealed class TransformFactorySO : FactorySO<Transform>
{
    public required Template _prefab;

    public override Transform Create() => _prefab.Spawn(null).Transform;
}
