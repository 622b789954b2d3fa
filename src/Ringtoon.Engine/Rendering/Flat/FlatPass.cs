namespace Ringtoon.Engine.Rendering.Flat;

/// <summary>Draws the running <see cref="FlatRenderer"/>s from back to front.</summary>
internal sealed class FlatPass : StageService, IWorldPass
{
    private readonly List<FlatRenderer> _renderers = [];

    /// <summary>After the solids, so that particles and labels show in a 3D game too.</summary>
    public int Order => 100;

    public void Add(FlatRenderer renderer) => _renderers.Add(renderer);

    public void Remove(FlatRenderer renderer) => _renderers.Remove(renderer);

    public void Draw(Painter painter, Camera camera)
    {
        foreach (var renderer in Sorted())
            renderer.DrawThrough(camera, painter);
    }

    internal List<FlatRenderer> Sorted()
    {
        // An insertion sort keeps equals in their order, and has next to nothing to do on last frame's list.
        for (var i = 1; i < _renderers.Count; i++)
        {
            for (var j = i; j > 0 && _renderers[j - 1].LiesOver(_renderers[j]); j--)
                (_renderers[j - 1], _renderers[j]) = (_renderers[j], _renderers[j - 1]);
        }

        return _renderers;
    }

    protected internal override void OnFrameEnd()
    {
        for (var i = 0; i < _renderers.Count; i++)
            _renderers[i].ReportVisibility();
    }
}
