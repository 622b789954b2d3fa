namespace MiniGame;

/// <summary>An overlay that fades away to let the level appear, and back to hide it.</summary>
internal sealed class TweenFlash : Component
{
    private const float CoverSeconds = 0.5f;

    internal required Image image;
    internal Ease easeFade = Ease.InOutQuad;
    internal float duringFade = 1;

    public void Active(Action? complete = null) => Appear(() => Disappear(complete));

    public void Appear(Action? complete = null) => image.FadeTo(0, duringFade).Eased(easeFade).Then(complete);

    public void Disappear(Action? complete = null) => image.FadeTo(1, CoverSeconds).Then(complete);
}
