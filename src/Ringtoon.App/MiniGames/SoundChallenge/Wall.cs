using Ringtoon.Engine.Physics.Solid;

namespace MiniGame.SoundChallenge;

/// <summary>A gate across the course, which one number opens.</summary>
internal sealed class Wall : Component
{
    internal int number;

    /// <summary>What shows that it opens.</summary>
    internal Action? opened;

    private MeshShape3D _collider = null!;

    public bool IsOpen => _collider is { Enabled: false };

    public void Open()
    {
        _collider.Enabled = false;
        opened?.Invoke();
    }

    protected override void OnFirstFrame() => _collider = SceneObject.FindAll<MeshShape3D>()[0];
}
