namespace Ringtoon.App.Screens.Settings;

/// <summary>A switch that shows its state as one of two objects.</summary>
internal sealed class ToggleSoundHapticGameObject : ToggleSoundHaptic
{
    internal required SceneObject[] _objectOnOff;

    public override void UpdateUI()
    {
        _objectOnOff[0].SetActive(_isOn);
        _objectOnOff[1].SetActive(!_isOn);
    }
}
