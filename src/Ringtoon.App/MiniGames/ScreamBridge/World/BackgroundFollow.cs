namespace MiniGame.ScreamBridge;

/// <summary>Keeps pieces of the background with the camera.</summary>
internal sealed class BackgroundFollow : Component
{
    internal Vector3 offset;
    internal required Transform[] graphics;

    public void UpdatePosition(Vector3 position)
    {
        foreach (var graphic in graphics)
            graphic.Position = position + offset;
    }
}
