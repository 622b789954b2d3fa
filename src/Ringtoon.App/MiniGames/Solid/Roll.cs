namespace Ringtoon.App.MiniGames.Solid;

/// <summary>Turns a ball or a wheel as if it rolled along z.</summary>
internal sealed class Roll : Component
{
    internal float radius = 1;

    protected override void OnLateFrame() =>
        Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, Transform.Position.Z / radius);
}
