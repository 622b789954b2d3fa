namespace Ringtoon.Engine.Rendering;

/// <summary>A <see cref="StageService"/> that draws part of the main camera's world, over the backdrops and under the interface.</summary>
public interface IWorldPass
{
    /// <summary>Passes of lower order are drawn first.</summary>
    int Order { get; }

    /// <summary>The canvas is clipped to the viewport and has no matrix; both are put back afterwards.</summary>
    void Draw(Painter painter, Camera camera);
}
