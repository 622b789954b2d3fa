using Ringtoon.Engine.Rendering.Flat;

namespace Ringtoon.App.Utilities.Placement;

/// <summary>For an author: logs or sets the sorting layer of every active sprite on and under its object.</summary>
internal sealed class SortingLayerHelper : Component
{
    internal string _sortingLayerName = "";

    public void GetLayer()
    {
        foreach (var renderer in SceneObject.FindAll<SpriteRenderer>())
            Logbook.Info(renderer.SortingLayer);
    }

    public void SetLayer()
    {
        foreach (var renderer in SceneObject.FindAll<SpriteRenderer>())
            renderer.SortingLayer = _sortingLayerName;
    }
}
