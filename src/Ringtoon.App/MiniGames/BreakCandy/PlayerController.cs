using Ringtoon.App.MiniGames.BreakCandy;
using Ringtoon.Engine.Physics.Flat;

namespace MiniGame.BreakCandy;

/// <summary>The base of what the user steers in the candy game.</summary>
internal class PlayerController : Component
{
    /// <summary>The body that is dragged.</summary>
    internal required SceneObject _model;

    internal required Body2D _rb;
    internal required Shape2D _col;
    internal PlayerProperties _properties = new();

    public virtual bool IsObjectOutOfScreen() => Camera.Main.WorldToViewport(Transform.Position) is { X: < 0 or > 1 } or { Y: < 0 or > 1 };
}
