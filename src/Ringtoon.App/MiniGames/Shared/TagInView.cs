using Ringtoon.Engine.Rendering.Flat;

namespace Ringtoon.App.MiniGames.Shared;

/// <summary>Keeps a name tag whole at the sides of a flat view, and hides it once its figure has left.</summary>
internal sealed class TagInView : Component
{
    /// <summary>About how wide a letter is, and the plate's ends with a margin, in letter sizes.</summary>
    private const float LetterWidth = 0.56f, Ends = 1.8f;

    internal required WorldText _tag;

    protected override void OnLateFrame()
    {
        var camera = Camera.Main;
        var (middle, halfView) = (camera.Transform.Position.X, camera.OrthographicSize * camera.Aspect);
        var reach = Math.Max(0, halfView - (_tag.Text.Length * LetterWidth + Ends) * _tag.Size / 2);
        var figure = SceneObject.Parent!.Transform.Position.X;
        Transform.Position = Transform.Position with { X = float.Clamp(figure, middle - reach, middle + reach) };
        _tag.Enabled = Math.Abs(figure - middle) < halfView;
    }
}
