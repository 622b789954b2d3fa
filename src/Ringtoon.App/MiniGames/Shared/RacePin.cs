namespace Ringtoon.App.MiniGames.Shared;

/// <summary>A racer's face on the track above a race, which tells how it stands even while the racer is out of view.</summary>
internal sealed class RacePin : Component
{
    private const float OutAlpha = 0.35f;

    /// <summary>From 0 at the start to 1 at the finish; none once the racer is out.</summary>
    internal required Func<float?> progress;

    internal required FadeGroup fade;

    /// <summary>How far it moves between start and finish.</summary>
    internal required float travel;

    private Vector3 _start;

    protected override void OnFirstFrame() => _start = Transform.LocalPosition;

    protected override void OnLateFrame()
    {
        if (progress() is { } share)
            Transform.LocalPosition = _start + Vector3.UnitX * (travel * float.Clamp(share, 0, 1));
        else
            fade.Alpha = OutAlpha;
    }
}
