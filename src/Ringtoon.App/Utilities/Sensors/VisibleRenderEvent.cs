using Ringtoon.Engine.Rendering.Flat;

namespace Ringtoon.App.Utilities.Sensors;

/// <summary>Says when its object's renderer comes into view, and when it leaves.</summary>
internal sealed class VisibleRenderEvent : Component, IVisibilityHandler
{
    internal Action? _eventOnVisible;
    internal Action? _eventOnInvisible;

    public void OnVisibilityChanged(bool isVisible) => (isVisible ? _eventOnVisible : _eventOnInvisible)?.Invoke();
}
