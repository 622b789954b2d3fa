using Ringtoon.Engine.Scenes;

namespace Ringtoon.Engine.Rendering.Solid;

/// <summary>Merges meshes that stand still, so that many are drawn as one.</summary>
public static class StaticBatch
{
    /// <summary>Replaces the active static views on and under an object by one view for each tint, on a new child of it.</summary>
    public static void Combine(SceneObject root)
    {
        Matrix4x4.Invert(root.Transform.LocalToWorld, out var toRoot);
        foreach (var views in root.FindAll<MeshView>().Where(view => view is { IsStatic: true, Enabled: true }).GroupBy(view => view.Color))
        {
            var mesh = Mesh.Join(views.Select(view => view.Mesh.Transformed(view.Transform.LocalToWorld * toRoot)));
            foreach (var view in views)
                view.Enabled = false;

            root.AddChild("Batch").Add(new MeshView { Mesh = mesh, Color = views.Key, IsStatic = true });
        }
    }
}
