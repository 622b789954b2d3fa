using Ringtoon.App.Screens.Audio;

namespace MiniGame;

/// <summary>Marks a level's finish, and holds what it is celebrated with. It has no behaviour.</summary>
internal sealed class FinishPoint : Component
{
    internal SceneObject? _confetti;
    internal AudioCueSO? _amazingSfx;
}
