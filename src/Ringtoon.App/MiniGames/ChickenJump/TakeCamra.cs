namespace Ringtoon.App.MiniGames.ChickenJump;

/// <summary>Gives a canvas the main camera when its object wakes.</summary>
internal sealed class TakeCamra : Component
{
    internal bool IsUI = true;
    internal required Canvas canvas;

    protected override void OnWake()
    {
        if (IsUI)
            canvas.WorldCamera = Camera.Main;
    }
}
