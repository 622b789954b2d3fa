namespace Ringtoon.App.Screens.Panels;

/// <summary>Grows and shrinks between two scales.</summary>
internal sealed class UIScale : UIBetweenPoses
{
    protected override void Pose(Vector3 value) => m_curTrf.LocalScale = value;
}
