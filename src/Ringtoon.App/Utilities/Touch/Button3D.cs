using Ringtoon.Engine.Physics.Solid;

namespace Ringtoon.App.Utilities.Touch;

/// <summary>Makes a button of its object's 3D shape: it answers a press that both begins and ends on it.</summary>
internal sealed class Button3D : Component
{
    internal Action? _event;

    private bool _wasPressedHere;

    private bool IsUnderPointer => Camera.Exists && World3D.Current.ShapeUnder(Pointer.Position)?.SceneObject == SceneObject;

    protected override void OnFrame()
    {
        if (Pointer.WasPressed)
            _wasPressedHere = IsUnderPointer;
        else if (Pointer.WasReleased && _wasPressedHere && IsUnderPointer)
            _event?.Invoke();
    }

    protected override void OnDisabled() => _wasPressedHere = false;
}
