namespace Ringtoon.App.Utilities.Effects;

/// <summary>Lends out copies of any template for a while, at the scene's top level, where they outlast whoever asked for them.</summary>
internal sealed class EffectPool : StageService
{
    private readonly List<(Template Template, SceneObject Copy)> _idle = [];

    public static EffectPool Current => Stage.Current.Service<EffectPool>();

    public void Spawn(Template template, Vector3 position, Quaternion rotation, float seconds)
    {
        var copy = TakeIdle(template) ?? template.Build().Inactive().PlaceUnder(null);
        (copy.Transform.Position, copy.Transform.Rotation) = (position, rotation);
        copy.SetActive(true);
        copy.Transform.CallLater(() => Despawn(template, copy), seconds);
    }

    private SceneObject? TakeIdle(Template template)
    {
        // Idle copies go down with their scene.
        _idle.RemoveAll(static entry => !entry.Copy.IsAlive());
        var found = _idle.Find(entry => entry.Template == template);
        return _idle.Remove(found) ? found.Copy : null;
    }

    private void Despawn(Template template, SceneObject copy)
    {
        copy.SetActive(false);
        _idle.Add((template, copy));
    }
}
