/*
 * Draws a small progress track for the bridge race, with the bot's lane above the player's. Build
 * reads the race's bot, player and map straight away, so these must be set before it is called.
 * Afterwards each RacePin has its actor's transform, the map and the distance to travel, and needs
 * nothing more from here.
 */
using MiniGame.ScreamBridge;
using Ringtoon.App.Content.Widgets;
using Race = MiniGame.ScreamBridge.ScreamBridge;

namespace Ringtoon.App.Content.Levels.ScreamBridge;

/// <summary>The whole race in small, under the timer: a lane for each actor's face, with a flag at its end.</summary>
internal static class RaceTrack
{
    private const float PinSide = 84;
    private const float LaneGap = 84;
    private const float LaneThickness = 24;
    private const float FlagSide = 72;
    private const float Travel = 384;

    public static void Build(SceneObject overlay, Race race)
    {
        var track = overlay.AddChild("Track", RoundZones.Status.AsPlace());
        Lane(top: 0, race.bot, Theme.Card);
        Lane(top: LaneGap, race.player.movement, Theme.Sun);

        void Lane(float top, Walker actor, Color color)
        {
            // For the player's lane, top 84 puts the middle at 126 and the rail at 42 to 426
            // across. A pin's own middle starts at 42, so a shift of Travel, 384, brings it
            // exactly to the rail's end.
            var middle = top + PinSide / 2;
            var rail = Place.TopLeft(PinSide / 2, middle - LaneThickness / 2, Travel, LaneThickness);
            track.AddChild("Lane", rail, Pill(color));
            var flag = Place.TopLeft(Travel + PinSide / 2 - Theme.Step, middle + Theme.Step - FlagSide, FlagSide, FlagSide);
            track.Picture(BridgeStage.Picture("flag"), flag);

            var pin = track.AddChild("Pin", Place.TopLeft(0, top, PinSide, PinSide));
            pin.Add(Pill(color));
            pin.Add(new RacePin
            {
                mapController = race.mapController,
                actor = actor.Transform,
                figure = actor.skeletionAnimation,
                faceOfSkin = Racer.Face,
                face = pin.Picture(Racer.Face(PlayerController.SkinNames[0]), Place.Fill),
                fade = pin.Add(new FadeGroup()),
                travel = Travel,
            });
        }
    }

    private static Box Pill(Color color) =>
        new() { Color = color, CornerRadius = Theme.Round, BorderColor = Theme.Ink, BorderWidth = Theme.Outline };
}
