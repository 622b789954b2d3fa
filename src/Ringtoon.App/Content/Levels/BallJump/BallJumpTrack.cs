using Ringtoon.App.Content.Levels.Toys;
using Ringtoon.App.MiniGames.BallJump;
using Ringtoon.App.MiniGames.Solid;
using static Ringtoon.App.Content.Levels.BallJump.BallJumpMeasures;

namespace Ringtoon.App.Content.Levels.BallJump;

/// <summary>What stands on BallJump's track: the floor, the note walls and the finish.</summary>
internal static class BallJumpTrack
{
    /// <summary>Along z: the three walls, each in a gap between the black keys, then the finish.</summary>
    public static readonly float[] Places = [23.7f, 44.7f, 65.7f, 77];

    /// <summary>Longer, each way, than a ball can roll in a round.</summary>
    private const float FloorLength = 400;

    /// <summary>What stands further ahead of the camera is hidden by the wall before it.</summary>
    private const float Reach = 46;

    /// <summary>How far the ball rolls on while a passed wall leaps out of the way.</summary>
    private const float LeapLength = 2.4f;

    /// <summary>Enough to clear the sight of the next wall.</summary>
    private const float LeapHeight = 5.8f;

    private const int GuideStars = 4;
    private const float GuideSpacing = 1.7f;

    /// <summary>A ball whose front is this far into the hole is let through, even if it grazes a lip.</summary>
    private const float Forgiveness = 0.15f;

    public static void AddGround(SceneObject parent)
    {
        parent.AddBlock("Floor", tag: "", new Vector3(0, FloorLevel - 1, 0), new Vector3(TrackWidth, 2, FloorLength));
        BallJumpModels.Meadow.AddTo(parent, Places[^1], FloorLevel);
    }

    public static Tile3DMove Wall(int note)
    {
        var wall = new SceneObject($"Wall {BallJumpModels.NoteNames[note]}");
        var (height, color) = (HoleCenter(note), BallJumpModels.NoteColors[note]);
        var model = wall.AddModel("Model", BallJumpModels.Wall(note), reach: Reach);
        var leap = model.SceneObject.Add(new LeapAway
        {
            view = model,
            standsAt = CameraDistance,
            goneAt = CameraDistance - LeapLength,
            height = LeapHeight,
        });
        wall.Add(new WallFace
        {
            letter = model.SceneObject.AddModel("Letter", BallJumpModels.Letter(note), reach: Reach),
            leap = leap,
            features = BallJumpModels.Features(note),
        });
        for (var i = 1; i <= GuideStars; i++)
            AddGuide(wall, note, new Vector3(Lane, height, -i * GuideSpacing));

        AddSlab(wall, FloorLevel - 1, height - HoleHeight / 2);
        AddSlab(wall, height + HoleHeight / 2, WallTop);

        // The zone reaches out at the back, so that a ball that rolls backwards into the wall isn't held there.
        AddLine(wall, "Safe zone", TrackSense.SafeZoneTag, Forgiveness, WallDepth + Forgiveness);
        AddLine(wall, "Pass line", TrackSense.PassTag, WallDepth - Forgiveness, WallDepth);

        var hole = wall.AddChild("Hole", Vector3.UnitY * height);
        return wall.Add(new Tile3DMove
        {
            idNot = note,
            yDo = HoleCenter(0),
            distanceHighestNote = HoleCenter(BallJumpModels.NoteNames.Length),
            yDotCal = height,
            posHold = hole.Transform,
            passEffect = hole.AddSparkles(new Vector3(0, 0, 2), new Vector3(TrackWidth, HoleHeight, 0), color),
        });
    }

    public static SceneObject Finish()
    {
        var finish = new SceneObject("Finish");
        finish.AddModel("Arch", BallJumpModels.Finish, reach: Reach);
        AddLine(finish, "Finish line", TrackSense.PassTag, -BallRadius, 0);
        return finish;
    }

    /// <summary>A star that is gone soon after the player's ball has passed it.</summary>
    private static void AddGuide(SceneObject wall, int note, Vector3 position)
    {
        var model = wall.AddModel("Guide", BallJumpModels.Guide(note), position, Reach);
        model.SceneObject.Add(new NearFade { wholeAt = CameraDistance, goneAt = CameraDistance - 1 });
    }

    private static void AddSlab(SceneObject wall, float bottom, float top) => wall.AddBlock(
        "Slab", TrackSense.WallTag, new Vector3(0, (bottom + top) / 2, WallDepth / 2), new Vector3(TrackWidth, top - bottom, WallDepth));

    private static void AddLine(SceneObject tile, string name, string tag, float front, float back)
    {
        var size = new Vector3(TrackWidth, 2 * WallTop, back - front);
        tile.AddBlock(name, tag, new Vector3(0, 0, (front + back) / 2), size, isTrigger: true);
    }
}
