namespace Ringtoon.App.MiniGames.BallJump;

/// <summary>Keeps a shadow on the floor under its parent, smaller the higher that flies.</summary>
internal sealed class BallShadow : Component
{
    private const float ShrinkPerUnit = 0.12f;

    internal float floorLevel;

    protected override void OnLateFrame()
    {
        var height = SceneObject.Parent!.Transform.Position.Y;
        Transform.LocalPosition = Vector3.UnitY * (floorLevel - height);
        Transform.LocalScale = new Vector3(1 / (1 + ShrinkPerUnit * height));
    }
}
