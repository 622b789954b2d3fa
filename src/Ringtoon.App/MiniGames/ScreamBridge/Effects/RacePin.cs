using Ringtoon.Engine.Animation;

namespace MiniGame.ScreamBridge;

/// <summary>An actor's face on the track above the race, which tells how it stands even while the actor is out of view.</summary>
internal sealed class RacePin : Component
{
    private const float FallenAlpha = 0.35f;

    /// <summary>Deeper below the platforms than this, an actor is out.</summary>
    private const float FallenDepth = 1;

    internal required MapController mapController;
    internal required Transform actor;
    internal required Skeleton figure;
    internal required Func<string, Sprite> faceOfSkin;
    internal required Image face;
    internal required FadeGroup fade;

    /// <summary>How far it moves between start and finish.</summary>
    internal required float travel;

    private Vector3 _start;
    private string? _skin;

    protected override void OnFirstFrame() => _start = Transform.LocalPosition;

    protected override void OnLateFrame()
    {
        if (_skin != figure.InitialSkin)
            face.Sprite = faceOfSkin(_skin = figure.InitialSkin);

        var finish = mapController.GetPlatform(mapController.LimitPlatform - 1);
        if (actor.Position.Y < mapController.mapGenerator.finalY - FallenDepth)
            fade.Alpha = FallenAlpha;
        else
            Transform.LocalPosition = _start + Vector3.UnitX * (travel * actor.Position.X / finish.GetCenterPoint().X);
    }
}
