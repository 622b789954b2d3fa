using Ringtoon.Engine.Scenes;

namespace Ringtoon.Engine.Rendering.Flat;

/// <summary>Something flat that is drawn in the world. Under a perspective camera it faces the viewer, in front of every solid.</summary>
public abstract class FlatRenderer : Component, IColored
{
    private int _layerRank;
    private bool _wasVisible;

    public Color Color { get; set; } = Color.White;

    /// <summary>One of the <see cref="SortingLayers"/>.</summary>
    public string SortingLayer
    {
        get;
        set => (field, _layerRank) = (value, SortingLayers.RankOf(value));
    } = SortingLayers.Default;

    /// <summary>Within a layer, a higher order lies on top; of two equal ones, the one built or enabled later.</summary>
    public int Order { get; set; }

    /// <summary>Whether any of it lies in the main camera's view now.</summary>
    public bool IsVisible => IsRunning && Camera.Exists && IsInView(Camera.Main, out _);

    /// <summary>What it covers on the screen through the main camera; nothing while it lies behind the camera.</summary>
    public Area? ScreenArea => Camera.Exists && ToScreen(Camera.Main, out var toScreen) ? LocalBounds.Transformed(toScreen) : null;

    /// <summary>What it covers in its object's space.</summary>
    protected abstract Area LocalBounds { get; }

    protected internal override void OnEnabled() => Stage.Current.Service<FlatPass>().Add(this);

    protected internal override void OnDisabled()
    {
        Stage.Current.Service<FlatPass>().Remove(this);
        ReportVisibility();
    }

    /// <summary>Draws in its object's space, but with y pointing down.</summary>
    protected virtual void Draw(Painter painter) { }

    internal bool LiesOver(FlatRenderer other) => _layerRank != other._layerRank ? _layerRank > other._layerRank : Order > other.Order;

    internal virtual void DrawThrough(Camera camera, Painter painter)
    {
        if (!IsInView(camera, out var toScreen))
            return;

        painter.Canvas.SetMatrix((Matrix3x2.CreateScale(1, -1) * toScreen * painter.Viewport.ToWindow).ToSkia());
        Draw(painter);
    }

    internal void ReportVisibility()
    {
        if (SceneObject.Find<IVisibilityHandler>() is not { } handler || IsVisible == _wasVisible)
            return;

        _wasVisible = !_wasVisible;
        Logbook.Guard(static news => news.handler.OnVisibilityChanged(news._wasVisible), (handler, _wasVisible));
    }

    private bool IsInView(Camera camera, out Matrix3x2 toScreen) =>
        ToScreen(camera, out toScreen) && LocalBounds.Transformed(toScreen).Overlaps(Screen.Area);

    private bool ToScreen(Camera camera, out Matrix3x2 toScreen)
    {
        var world = Transform.LocalToWorld;
        var zoom = camera.ZoomAt(world.Translation);
        toScreen = new Matrix3x2(world.M11, world.M12, world.M21, world.M22, 0, 0) * zoom;
        toScreen.Translation = camera.WorldToScreen(world.Translation);
        return zoom > 0 && toScreen.GetDeterminant() != 0;
    }
}
