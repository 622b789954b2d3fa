namespace Ringtoon.Engine.Scenes;

/// <summary>A recipe for an object: a builder that makes a new one, in no scene yet, each time it is called.</summary>
public class Template(Func<SceneObject> build)
{
    /// <summary>A new object that is not awake, for the caller to finish and place.</summary>
    public SceneObject Build() => build();

    /// <summary>Makes an object under a parent (none: the active scene), at a world position or else at its own local placement.</summary>
    public SceneObject Spawn(SceneObject? parent, Vector3? position = null) => Build().PlaceUnder(parent, position);
}

/// <summary>A template whose object is known by the component at its root.</summary>
public sealed class Template<T>(Func<T> build) : Template(() => build().SceneObject) where T : Component
{
    /// <inheritdoc cref="Template.Build"/>
    public new T Build() => build();

    /// <inheritdoc cref="Template.Spawn"/>
    public new T Spawn(SceneObject? parent, Vector3? position = null)
    {
        var root = Build();
        root.SceneObject.PlaceUnder(parent, position);
        return root;
    }
}
