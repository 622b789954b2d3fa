namespace Ringtoon.Engine.Scenes;

/// <summary>A loaded scene: a name and the root under which its objects hang.</summary>
public sealed class Scene
{
    internal Scene(string name) => Root = new SceneObject(name);

    public string Name => Root.Name;

    public SceneObject Root { get; }

    public bool IsLoaded => Root.IsActive;
}
