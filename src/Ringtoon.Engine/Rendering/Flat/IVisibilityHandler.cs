namespace Ringtoon.Engine.Rendering.Flat;

/// <summary>Hears when a <see cref="FlatRenderer"/> of its object comes into the main camera's view, or leaves it.</summary>
public interface IVisibilityHandler
{
    void OnVisibilityChanged(bool isVisible);
}
