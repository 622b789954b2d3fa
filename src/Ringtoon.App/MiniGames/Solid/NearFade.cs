namespace Ringtoon.App.MiniGames.Solid;

/// <summary>Fades what is drawn on and under its object as the camera closes in, so that a passed wall doesn't hide the player.</summary>
internal sealed class NearFade : Component
{
    /// <summary>The distances ahead of the camera, along z, at which they are still whole and already gone.</summary>
    internal float wholeAt, goneAt;

    private List<IColored> _views = [];

    protected override void OnWake() => _views = SceneObject.FindAll<IColored>();

    protected override void OnLateFrame()
    {
        var distance = Transform.Position.Z - Camera.Main.Transform.Position.Z;
        var alpha = float.Clamp((distance - goneAt) / (wholeAt - goneAt), 0, 1);
        foreach (var view in _views)
            view.Color = view.Color.WithAlpha(alpha);
    }
}
