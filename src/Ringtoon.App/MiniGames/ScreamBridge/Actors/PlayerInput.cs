namespace MiniGame.ScreamBridge;

/// <summary>Reports presses and releases on the playing field. It is disabled while the player may not build.</summary>
internal sealed class PlayerInput : Component
{
    internal ScreamBridge? screamBridge;
    internal float screamSensivity = 6;

    public event Action? OnDetectStartBuild;

    public event Action? OnDetectFinishBuild;

    protected override void OnFrame()
    {
        if (Pointer.IsOverInterface)
            return;

        if (Pointer.WasPressed)
            OnDetectStartBuild?.Invoke();
        else if (Pointer.WasReleased)
            OnDetectFinishBuild?.Invoke();
    }
}
