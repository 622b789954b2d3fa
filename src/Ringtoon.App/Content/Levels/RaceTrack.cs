using Ringtoon.App.Content.Catalogues;
using Ringtoon.App.Content.Widgets;
using Ringtoon.App.MiniGames.Shared;

namespace Ringtoon.App.Content.Levels;

/// <summary>A whole race in small, under the timer: a lane for each racer's face, with a flag at its end.</summary>
/// <remarks>A lane is given its <see cref="RacePin.progress"/>, and gives back the picture of the face.</remarks>
internal sealed class RaceTrack(Level level)
{
    private const float PinSide = 84;
    private const float LaneGap = 84;
    private const float LaneThickness = 24;
    private const float FlagSide = 72;
    private const float Travel = 384;

    private readonly SceneObject _track = level.Overlay.AddChild("Track", RoundZones.Status.AsPlace());

    public Image RivalLane(Sprite face, Func<float?> progress) => Lane(top: 0, Theme.Card, face, progress);

    public Image PlayerLane(Sprite face, Func<float?> progress) => Lane(top: LaneGap, Theme.Sun, face, progress);

    private Image Lane(float top, Color color, Sprite face, Func<float?> progress)
    {
        var middle = top + PinSide / 2;
        var rail = Place.TopLeft(PinSide / 2, middle - LaneThickness / 2, Travel, LaneThickness);
        _track.Patch(color, Theme.Round, rail).Outlined();
        var flag = Place.TopLeft(Travel + PinSide / 2 - Theme.Step, middle + Theme.Step - FlagSide, FlagSide, FlagSide);
        _track.Picture(RoundArt.Flag, flag);

        var pin = _track.Patch(color, Theme.Round, Place.TopLeft(0, top, PinSide, PinSide)).Outlined();
        pin.Add(new RacePin { progress = progress, fade = pin.Add(new FadeGroup()), travel = Travel });
        return pin.Picture(face, Place.Fill);
    }
}
