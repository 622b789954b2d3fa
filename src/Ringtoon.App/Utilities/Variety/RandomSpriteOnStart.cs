using Ringtoon.Engine.Rendering.Flat;

namespace Ringtoon.App.Utilities.Variety;

/// <summary>Gives its sprite renderer one of several pictures on its first frame.</summary>
internal sealed class RandomSpriteOnStart : Component
{
    internal required Sprite[] _sprites;

    private SpriteRenderer _render = null!;

    protected override void OnWake() => _render = SceneObject.Get<SpriteRenderer>();

    protected override void OnFirstFrame() => _render.Sprite = Chance.Pick(_sprites);
}
