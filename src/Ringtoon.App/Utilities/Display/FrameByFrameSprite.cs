using Ringtoon.Engine.Rendering.Flat;

namespace Ringtoon.App.Utilities.Display;

/// <summary>A flip-book on a sprite renderer: its own object's, unless it is given another.</summary>
internal sealed class FrameByFrameSprite : FlipBook
{
    internal SpriteRenderer? m_spriteRenderer;

    public SpriteRenderer? SpriteRenderer
    {
        get => m_spriteRenderer;
        set => m_spriteRenderer = value;
    }

    protected override void OnWake() => m_spriteRenderer ??= SceneObject.Get<SpriteRenderer>();

    protected override void Show(Sprite picture) => m_spriteRenderer?.Sprite = picture;
}
