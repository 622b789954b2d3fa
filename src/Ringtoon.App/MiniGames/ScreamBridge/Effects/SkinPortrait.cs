/*
 * Asks for a face only when the figure's skin differs from the last one shown, so the lookup
 * doesn't run on every frame.
 */
using Ringtoon.Engine.Animation;

namespace MiniGame.ScreamBridge;

/// <summary>Shows the face of whichever skin a figure wears.</summary>
internal sealed class SkinPortrait : Component
{
    internal required Skeleton figure;
    internal required Func<string, Sprite> faceOfSkin;
    internal required Image face;

    private string? _skin;

    protected override void OnLateFrame()
    {
        if (_skin == figure.InitialSkin)
            return;

        _skin = figure.InitialSkin;
        face.Sprite = faceOfSkin(_skin);
    }
}
