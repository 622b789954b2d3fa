using Ringtoon.Engine.Rendering.Solid;

namespace Ringtoon.App.Utilities.Timed;

/// <summary>Merges the static meshes under its object, some real time after its first frame.</summary>
internal sealed class StaticBatchingInStart : Component
{
    internal float _delayStart;

    protected override void OnFirstFrame() => this.After(_delayStart, () => StaticBatch.Combine(SceneObject)).InRealTime();
}
