/*
 * At the first frame it ties the canvas to the main camera and gives the image one sprite picked
 * by chance.
 */
namespace MiniGame.SoundChallenge;

/// <summary>Hangs one of several skies behind the course.</summary>
internal sealed class Background : Component
{
    internal required Canvas _canvas;
    internal required Image _background;
    internal required Sprite[] _backgroundSprites;

    protected override void OnFirstFrame()
    {
        _canvas.WorldCamera = Camera.Main;
        _background.Sprite = Chance.Pick(_backgroundSprites);
    }
}
